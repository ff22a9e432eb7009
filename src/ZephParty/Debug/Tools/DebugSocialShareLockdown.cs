/*
 * Holds one static flag for whether images may be shared, together with the label and warning text
 * that go with it. The warning is shown by filling in the static fields of DebugFullScreenWarning.
 */
using ZephParty.Core.Localisation;

namespace ZephParty.Debug.Tools;

/// <summary>The debug lock on image sharing; locked after every share and never unlocked in this build.</summary>
public static class DebugSocialShareLockdown
{
    public enum eMessageType
    {
        NONE = 0,
        LOCKED = 1,
        UNLOCKED = 2,
    }

    /// <summary>
    /// Starts as false, so sharing is locked until a caller sets it; EnsureLocked puts it back.
    /// </summary>
    public static bool IsAllowedToShareImages { get; set; }

    public static bool ShowUnlockButton() => false;

    public static void EnsureLocked() => IsAllowedToShareImages = false;

    public static string DetermineLockButtonLabel() => DisplayTextConstants.DEBUG_PREFIX + "SHARE LOCK PERMANENTLY ON";

    public static void ShowFullScreenWarning()
    {
        DebugFullScreenWarning.Title = DisplayTextConstants.DEBUG_PREFIX + "WARNING!";
        DebugFullScreenWarning.Message = "You've just unlocked image sharing!\n\nThe next time you share to Facebook, Twitter, etc. it will share the ACTUAL IMAGE. Make sure you know what you're doing re: test accounts and privacy!\n\n(Press the button again to lock it back up.)";
        DebugFullScreenWarning.ButtonLabel = "I UNDERSTAND";
        // Set last, so the title, message and button label are already in place when the warning
        // is switched on.
        DebugFullScreenWarning.Showing = true;
    }

    public static eMessageType GetMessageType() => eMessageType.UNLOCKED;
}
