/*
 * Sends an event to the right handler method in two steps: the sealed override serves the general
 * handler, and each concrete event calls the overload for its own type.
 */
using ZephParty.Gui.Framework;
using ZephParty.Gui.Framework.Events;

namespace ZephParty.Camera.Profile;

/// <summary>Base of the avatar and portrait screen's events.</summary>
public abstract class ProfileAvatarPortraitScreenUserInputEventArgs : GuiScreenUserInputEventArgs
{
    public sealed override void PerformInputHandlerHandshake(GuiScreenInputHandler zHandler) => zHandler.HandleEvent(this);

    public abstract void PerformInputHandlerHandshake(ProfileAvatarPortraitScreenInputHandler zHandler);
}
