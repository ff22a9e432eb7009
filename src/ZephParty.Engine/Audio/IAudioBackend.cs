namespace ZephParty.Engine.Audio;

/// <summary>
/// Where sounds are played. The desktop host installs the window library's audio when the device is ready, a
/// silent backend otherwise; tests use the silent or the recording one. Voices are ids: -1 means none. A voice
/// plays its clip from a start position, can pause, resume and seek, and has finished once it stops by itself
/// (looping voices never do). Main thread only.
/// </summary>
public interface IAudioBackend : IDisposable
{
    /// <summary>False for the silent backend: sounds are accepted and nothing is heard.</summary>
    bool IsAudible { get; }

    /// <summary>Loads a sound from the bytes of a file (".wav", ".ogg", ".mp3"); none when it cannot be decoded,
    /// with a log line.</summary>
    AudioClipData? LoadClip(string zName, byte[] zFileBytes, string zExtension);

    void UnloadClip(AudioClipData zClip);

    /// <summary>Starts a voice of the clip at a position in seconds (clamped into the clip).</summary>
    int Play(AudioClipData zClip, float zVolume, float zPitch, bool zLoop, float zStartSeconds);

    void Stop(int zVoice);

    void Pause(int zVoice);

    void Resume(int zVoice);

    /// <summary>True while the voice sounds: started, not paused, not finished.</summary>
    bool IsPlaying(int zVoice);

    /// <summary>True from the start until the voice finishes or is stopped, paused or not.</summary>
    bool Exists(int zVoice);

    /// <summary>Seconds into the clip; 0 for an unknown voice.</summary>
    float GetPosition(int zVoice);

    void Seek(int zVoice, float zSeconds);

    void SetVolume(int zVoice, float zVolume);

    void SetPitch(int zVoice, float zPitch);

    void SetLoop(int zVoice, bool zLoop);

    /// <summary>The listener's volume over every voice, 0..1.</summary>
    float MasterVolume { get; set; }

    /// <summary>Called by the host after every frame and while it waits for the next (mixes ahead, frees finished
    /// voices); cheap when there is nothing to do.</summary>
    void Update();
}
