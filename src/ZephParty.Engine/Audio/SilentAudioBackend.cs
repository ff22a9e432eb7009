namespace ZephParty.Engine.Audio;

/// <summary>No sound device: clips load as names with no data, and nothing ever plays.</summary>
public sealed class SilentAudioBackend : IAudioBackend
{
    public bool IsAudible => false;
    public float MasterVolume { get; set; } = 1f;

    public AudioClipData? LoadClip(string zName, byte[] zFileBytes, string zExtension) => new(zName, 0f, 0, 0, null);
    public void UnloadClip(AudioClipData zClip) { }
    public int Play(AudioClipData zClip, float zVolume, float zPitch, bool zLoop) => -1;
    public void Stop(int zVoice) { }
    public bool IsPlaying(int zVoice) => false;
    public void SetVolume(int zVoice, float zVolume) { }
    public void SetPitch(int zVoice, float zPitch) { }
    public void Update() { }
    public void Dispose() { }
}
