using ZephParty.Engine.Platform;

namespace ZephParty.Engine.Audio;

/// <summary>The one listener: its volume scales every source at once.</summary>
public static class AudioListener
{
    /// <summary>0..1, held by the installed backend.</summary>
    public static float Volume
    {
        get => PlatformServices.Audio.MasterVolume;
        set => PlatformServices.Audio.MasterVolume = Math.Clamp(value, 0f, 1f);
    }
}
