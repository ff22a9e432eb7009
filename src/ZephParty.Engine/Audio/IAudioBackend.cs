namespace ZephParty.Engine.Audio;

/// <summary>
/// Where sounds are played. The desktop host installs the window library's audio when the device is ready, a
/// silent backend otherwise; tests use the silent one. Voices are ids: -1 means none. Main thread only.
/// </summary>
public interface IAudioBackend : IDisposable
{
    /// <summary>False for the silent backend: sounds are accepted and nothing is heard.</summary>
    bool IsAudible { get; }

    /// <summary>Loads a sound from the bytes of a file (".wav", ".ogg", ".mp3"); none when it cannot be decoded,
    /// with a log line.</summary>
    AudioClipData? LoadClip(string zName, byte[] zFileBytes, string zExtension);

    void UnloadClip(AudioClipData zClip);

    /// <summary>Starts a voice of the clip; a looping voice restarts until stopped.</summary>
    int Play(AudioClipData zClip, float zVolume, float zPitch, bool zLoop);

    void Stop(int zVoice);

    bool IsPlaying(int zVoice);

    void SetVolume(int zVoice, float zVolume);

    void SetPitch(int zVoice, float zPitch);

    /// <summary>The listener's volume over every voice, 0..1.</summary>
    float MasterVolume { get; set; }

    /// <summary>Called once a frame by the host (restarts looping voices, frees finished ones).</summary>
    void Update();
}
