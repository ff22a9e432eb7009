namespace ZephParty.Engine.Raylib.Audio;

/// <summary>Whether this machine has any sound output worth opening; without one the audio library only fills the
/// log with errors before failing.</summary>
public static class AudioDeviceCheck
{
    public static bool LooksAvailable(Func<string, string?>? zEnvironment = null)
    {
        var env = zEnvironment ?? Environment.GetEnvironmentVariable;
        if (!OperatingSystem.IsLinux()) return true;
        if (!string.IsNullOrEmpty(env("PULSE_SERVER"))) return true;
        var runtime = env("XDG_RUNTIME_DIR");
        if (!string.IsNullOrEmpty(runtime) && (File.Exists(Path.Combine(runtime, "pulse", "native")) || File.Exists(Path.Combine(runtime, "pipewire-0"))))
            return true;
        // A user or system ALSA configuration may name a device of its own (a null device in CI, for one).
        var home = env("HOME");
        if (!string.IsNullOrEmpty(home) && File.Exists(Path.Combine(home, ".asoundrc"))) return true;
        if (File.Exists("/etc/asound.conf")) return true;
        return Directory.Exists("/dev/snd") && Directory.EnumerateFileSystemEntries("/dev/snd", "pcm*").Any();
    }
}
