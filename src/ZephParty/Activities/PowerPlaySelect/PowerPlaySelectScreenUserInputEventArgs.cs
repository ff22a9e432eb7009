using ZephParty.Gui.Framework;
using ZephParty.Gui.Framework.Events;

namespace ZephParty.Activities.PowerPlaySelect;

/// <summary>Base of the power play choice screen's touches: the screen handler hands them to this screen's handler.</summary>
public abstract class PowerPlaySelectScreenUserInputEventArgs : GuiScreenUserInputEventArgs
{
    public sealed override void PerformInputHandlerHandshake(GuiScreenInputHandler zHandler) => zHandler.HandleEvent(this);

    public abstract void PerformInputHandlerHandshake(PowerPlaySelectScreenInputHandler zHandler);
}
