/*
 * Passes an event on in two steps: the sealed override hands it to the general handler, and the
 * abstract overload lets a concrete event pick its own HandleEvent overload.
 */
using ZephParty.Gui.Framework;
using ZephParty.Gui.Framework.Events;

namespace ZephParty.Camera.Profile;

/// <summary>Base of the confirm profile screen's own events.</summary>
public abstract class ConfirmProfileScreenUserInputEventArgs : GuiScreenUserInputEventArgs
{
    public sealed override void PerformInputHandlerHandshake(GuiScreenInputHandler zHandler) => zHandler.HandleEvent(this);

    public abstract void PerformInputHandlerHandshake(ConfirmProfileScreenInputHandler zHandler);
}
