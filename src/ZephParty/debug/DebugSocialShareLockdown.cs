namespace ZephParty.Debug;

/// <summary>The debug lock on image sharing; locked after every share and never unlocked in this build.</summary>
public static class DebugSocialShareLockdown
{
    public static bool IsAllowedToShareImages { get; private set; }

    public static void EnsureLocked() => IsAllowedToShareImages = false;
}
