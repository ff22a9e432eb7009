/*
 * Routes the screen's events by double dispatch: the general handshake hands the event to the
 * handler, and concrete events implement the typed one.
 */
using ZephParty.Gui.Framework;

namespace ZephParty.Camera;

public abstract class ArEffectsScreenUserInputEventArgs : GuiScreenUserInputEventArgs
{
    public override void PerformInputHandlerHandshake(GuiScreenInputHandler zHandler) => zHandler.HandleEvent(this);

    public abstract void PerformInputHandlerHandshake(ArEffectsScreenInputHandler zHandler);
}
