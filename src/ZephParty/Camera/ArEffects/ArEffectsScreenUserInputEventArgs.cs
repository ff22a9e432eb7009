/*
 * Sends the screen's input on in two steps: to the general handler, then, through the subclass, to
 * the screen's own.
 */
using ZephParty.Gui.Framework;
using ZephParty.Gui.Framework.Events;

namespace ZephParty.Camera.ArEffects;

public abstract class ArEffectsScreenUserInputEventArgs : GuiScreenUserInputEventArgs
{
    public override void PerformInputHandlerHandshake(GuiScreenInputHandler zHandler) => zHandler.HandleEvent(this);

    public abstract void PerformInputHandlerHandshake(ArEffectsScreenInputHandler zHandler);
}
