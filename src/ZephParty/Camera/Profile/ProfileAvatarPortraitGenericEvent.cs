/*
 * Tells the input handler which of the screen's two photo buttons was pressed; INVALID is the
 * enum's default value, and the handler does nothing for it.
 */
namespace ZephParty.Camera.Profile;

/// <summary>The capture-or-confirm button and the retake button.</summary>
public class ProfileAvatarPortraitGenericEvent : ProfileAvatarPortraitScreenUserInputEventArgs
{
    public enum eAction
    {
        INVALID = 0,
        CAPTURE_CONFIRM = 1,
        CANCEL_PHOTO = 2,
    }

    public ProfileAvatarPortraitGenericEvent(eAction zAction) => Action = zAction;

    public eAction Action { get; }

    public override void PerformInputHandlerHandshake(ProfileAvatarPortraitScreenInputHandler zHandler) => zHandler.HandleEvent(this);
}
