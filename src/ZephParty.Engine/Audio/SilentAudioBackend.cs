namespace ZephParty.Engine.Audio;

/// <summary>No sound device: clips load with their length read from the file when it is a plain wave file, and
/// nothing ever plays, so every voice has finished at once.</summary>
public sealed class SilentAudioBackend : IAudioBackend
{
    public bool IsAudible => false;
    public float MasterVolume { get; set; } = 1f;

    public AudioClipData? LoadClip(string zName, byte[] zFileBytes, string zExtension)
        => WaveFileInfo.TryRead(zFileBytes, out var info)
            ? new AudioClipData(zName, info.Length, info.Channels, info.SampleRate, null)
            : new AudioClipData(zName, 0f, 0, 0, null);

    public void UnloadClip(AudioClipData zClip) { }
    public int Play(AudioClipData zClip, float zVolume, float zPitch, bool zLoop, float zStartSeconds) => -1;
    public void Stop(int zVoice) { }
    public void Pause(int zVoice) { }
    public void Resume(int zVoice) { }
    public bool IsPlaying(int zVoice) => false;
    public bool Exists(int zVoice) => false;
    public float GetPosition(int zVoice) => 0f;
    public void Seek(int zVoice, float zSeconds) { }
    public void SetVolume(int zVoice, float zVolume) { }
    public void SetPitch(int zVoice, float zPitch) { }
    public void SetLoop(int zVoice, bool zLoop) { }
    public void Update() { }
    public void Dispose() { }
}
