/*
 * Sends an event on in two steps: first to the general overlay handler, then to
 * OptionsOverlayInputHandler through the concrete event's own override.
 */
using ZephParty.Gui.Framework;
using ZephParty.Gui.Framework.Events;

namespace ZephParty.Shell.Options;

/// <summary>Base of the options overlay's user input events.</summary>
public abstract class OptionsOverlayInputEventArgs : GuiOverlayUserInputEventArgs
{
    /// <summary>
    /// Sealed, so derived events can fill in only the second step.
    /// </summary>
    public sealed override void PerformInputHandlerHandshake(GuiOverlayInputHandler zHandler) => zHandler.HandleEvent(this);

    public abstract void PerformInputHandlerHandshake(OptionsOverlayInputHandler zHandler);
}
