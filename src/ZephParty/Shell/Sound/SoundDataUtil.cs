using ZephParty.Core.Infrastructure;
using ZephParty.Engine.Platform;

namespace ZephParty.Shell.Sound;

/// <summary>Authoring tool: writes the hand-edited container as the sound data file and reads it back.</summary>
public class SoundDataUtil : SingletonBehaviour<SoundDataUtil>
{
    /// <summary>Where the packaged sound data lives in the source tree, from the repository root.</summary>
    public const string SAVE_PATH = "assets/Audio/SoundData.txt";

    public SoundDataContainer container = new();
    public TextAsset? audioFile;

    public void SaveToJson() => SaveToJson(SAVE_PATH);

    public void SaveToJson(string zPath)
    {
        var dir = Path.GetDirectoryName(zPath);
        if (!string.IsNullOrEmpty(dir)) Directory.CreateDirectory(dir);
        File.WriteAllText(zPath, SoundDataJson.Write(container));
    }

    public void LoadFromJson()
    {
        if (audioFile == null) return;
        var read = SoundDataJson.Read(audioFile.Text, out var error);
        if (read == null)
        {
            EngineLog.LogWarning($"Sound data {audioFile.Name} could not be read: {error}");
            return;
        }
        container = read;
    }
}
