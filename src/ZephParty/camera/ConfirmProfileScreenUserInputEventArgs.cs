/*
 * Turns the general handshake into a HandleEvent call on the handler.
 */
using ZephParty.Gui.Framework;

namespace ZephParty.Camera;

/// <summary>Base of the confirm profile screen's own events.</summary>
public abstract class ConfirmProfileScreenUserInputEventArgs : GuiScreenUserInputEventArgs
{
    /// <summary>
    /// Sealed, so derived events cannot change this first step and supply only the typed handshake.
    /// </summary>
    public sealed override void PerformInputHandlerHandshake(GuiScreenInputHandler zHandler) => zHandler.HandleEvent(this);

    public abstract void PerformInputHandlerHandshake(ConfirmProfileScreenInputHandler zHandler);
}
