/*
 * Joins the two dispatch steps for title screen input: first to the general input handler, then,
 * through the abstract overload, to the title screen's own.
 */
using ZephParty.Gui.Framework;
using ZephParty.Gui.Framework.Events;

namespace ZephParty.PassPlay.Initial;

public abstract class PassPlayInitialScreenUserInputEventArgs : GuiScreenUserInputEventArgs
{
    public override void PerformInputHandlerHandshake(GuiScreenInputHandler zHandler) => zHandler.HandleEvent(this);

    public abstract void PerformInputHandlerHandshake(PassPlayInitialScreenInputHandler zHandler);
}
