using ZephParty.Gui.Framework;
using ZephParty.Gui.Framework.Events;

namespace ZephParty.Activities.Guess;

/// <summary>Base of the guesstimate screen's input: the screen handler hands it to the guesstimate handler.</summary>
public abstract class GuesstimateScreenUserInputEventArgs : GuiScreenUserInputEventArgs
{
    public sealed override void PerformInputHandlerHandshake(GuiScreenInputHandler zHandler) => zHandler.HandleEvent(this);

    public abstract void PerformInputHandlerHandshake(GuesstimateScreenInputHandler zHandler);
}
