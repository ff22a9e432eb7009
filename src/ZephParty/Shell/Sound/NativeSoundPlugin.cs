namespace ZephParty.Shell.Sound;

/// <summary>The device's own camera shutter sound. Not available in this build, so the take-photo sound always
/// plays through the sound worker.</summary>
public static class NativeSoundPlugin
{
    public static bool IsNativeSoundAvailable => false;

    public static void PlayCameraShutter() { }
}
