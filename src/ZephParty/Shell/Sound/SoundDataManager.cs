using ZephParty.Core.Infrastructure;
using ZephParty.Engine.Audio;
using ZephParty.Engine.Mathx;
using ZephParty.Engine.Platform;

namespace ZephParty.Shell.Sound;

/// <summary>
/// The parsed sound data: which entry serves a sound event and which clip it plays now. An entry naming a folder
/// of two or more clips never plays the same clip twice in a row for its event.
/// </summary>
public class SoundDataManager : SingletonBehaviour<SoundDataManager>
{
    public const string PATH = "Audio/Sounds/";
    public const string OVERRIDE_PATH = "AudioAssets/";

    private List<SoundData>? data;
    private readonly List<RandomSoundStats> randomSoundStats = new();
    private readonly List<SoundInfo> streamedAudio = new();
    public TextAsset? audioFile;

    [NonSerialized] private TextAsset? warnedFile;
    [NonSerialized] private object? reportedProblem;
    private static readonly object MISSING_FILE = new();

    public IReadOnlyList<SoundData> Data => data ?? (IReadOnlyList<SoundData>)Array.Empty<SoundData>();
    public IReadOnlyList<RandomSoundStats> RandomSoundStats => randomSoundStats;
    public IReadOnlyList<SoundInfo> StreamedAudio => streamedAudio;

    public void Setup(TextAsset? zAudioFile)
    {
        audioFile = zAudioFile;
        LoadFile();
    }

    /// <summary>Parses the sound data. A missing or unreadable file leaves no entries, so nothing plays; it is
    /// reported once.</summary>
    public void LoadFile()
    {
        if (audioFile == null)
        {
            data = new List<SoundData>();
            Report(MISSING_FILE, "Sound data is missing: the app runs without sound");
            return;
        }
        var warnings = new List<string>();
        var container = SoundDataJson.Read(audioFile.Text, out var error, warnings);
        if (container == null)
        {
            data = new List<SoundData>();
            Report(audioFile, $"Sound data {audioFile.Name} could not be read ({error}): the app runs without sound");
            return;
        }
        if (!ReferenceEquals(warnedFile, audioFile))
            foreach (var w in warnings) EngineLog.LogWarning(w);
        warnedFile = audioFile;
        data = container.GetAllSounds();
    }

    public void CheckFileLoaded()
    {
        if (data == null || data.Count == 0) LoadFile();
    }

    public SoundData? GetSoundData(SoundEvent.eSoundEvent zSoundEvent)
    {
        CheckFileLoaded();
        foreach (var d in data!)
            if (d.SoundEvent == zSoundEvent) return d;
        return null;
    }

    public AudioClipData? LoadClip(SoundEvent.eSoundEvent zSoundEvent)
    {
        // The lookup loads the file first when it is not loaded.
        var entry = GetSoundData(zSoundEvent);
        if (entry == null || string.IsNullOrEmpty(entry.SoundPath)) return null;
        return GetResourcesAudioClip(entry);
    }

    /// <summary>One clip of those at the entry's path, chosen at random under the no-repeat rule.</summary>
    public AudioClipData? GetResourcesAudioClip(SoundData zEntry)
    {
        var clips = AudioClipResources.LoadAll(PATH + zEntry.SoundPath);
        if (clips.Count == 0) return null;
        int index = GetRandomIndex(clips.Count, zEntry, EngineRandom.Next(clips.Count));
        return index >= 0 && index < clips.Count ? clips[index] : null;
    }

    /// <summary>The index, redrawn until it differs from the one last chosen for the entry's event; with fewer than
    /// two clips the index is returned unchanged and nothing is recorded.</summary>
    public int GetRandomIndex(int zCount, SoundData zEntry, int zIndex)
    {
        while (true)
        {
            if (zCount < 2) return zIndex;
            RandomSoundStats? stats = null;
            foreach (var s in randomSoundStats)
                if (s.SoundEvent == zEntry.SoundEvent) { stats = s; break; }
            if (stats == null)
            {
                randomSoundStats.Add(new RandomSoundStats(zEntry.SoundEvent, zIndex));
                return zIndex;
            }
            if (stats.IsDifferentIndex(zIndex))
            {
                stats.SetLastIndex(zIndex);
                return zIndex;
            }
            zIndex = EngineRandom.Next(zCount);
        }
    }

    /// <summary>Whether the entry's path names a folder of clips in the project tree; never on a device.</summary>
    public bool IsRandomSound(string zPath)
    {
        var dir = Path.Combine(AppContext.BaseDirectory, "Resources", "Audio", "Sounds", zPath);
        return Directory.Exists(dir);
    }

    // The streamed-audio override is kept dormant: no folder is configured, so it never loads anything.
    public void LoadStreamedAudio() => streamedAudio.Clear();

    public string? GetAssetPath() => null;

    public bool StreamedAudioExist(SoundData zEntry)
    {
        foreach (var s in streamedAudio)
            if (s.ClipSoundEvent == zEntry.SoundEvent) return true;
        return false;
    }

    public AudioClipData? GetStreamedAudioClip(SoundData zEntry)
    {
        var clips = new List<AudioClipData>();
        foreach (var s in streamedAudio)
            if (s.ClipSoundEvent == zEntry.SoundEvent) clips.Add(s.AudioClip);
        if (clips.Count == 0) return null;
        return clips[GetRandomIndex(clips.Count, zEntry, EngineRandom.Next(clips.Count))];
    }

    private void Report(object zKey, string zMessage)
    {
        if (ReferenceEquals(reportedProblem, zKey)) return;
        reportedProblem = zKey;
        EngineLog.LogWarning(zMessage);
    }
}
