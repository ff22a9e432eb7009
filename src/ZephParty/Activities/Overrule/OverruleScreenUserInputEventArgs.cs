using ZephParty.Gui.Framework;
using ZephParty.Gui.Framework.Events;

namespace ZephParty.Activities.Overrule;

/// <summary>Base of the overrule screen's touches: the screen handler hands them to the overrule screen handler.</summary>
public abstract class OverruleScreenUserInputEventArgs : GuiScreenUserInputEventArgs
{
    public sealed override void PerformInputHandlerHandshake(GuiScreenInputHandler zHandler) => zHandler.HandleEvent(this);

    public abstract void PerformInputHandlerHandshake(OverruleScreenInputHandler zHandler);
}
