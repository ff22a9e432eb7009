namespace ZephParty.Shell.Sound;

/// <summary>UNPAUSE is also the normal running status of a playback.</summary>
public enum eSoundPauseAction
{
    PAUSE = 0,
    UNPAUSE = 1,
}
