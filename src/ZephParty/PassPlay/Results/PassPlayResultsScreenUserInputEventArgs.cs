using ZephParty.Gui.Framework;
using ZephParty.Gui.Framework.Events;

namespace ZephParty.PassPlay.Results;

/// <summary>Base of the results screen's buttons: the screen handler hands them to this screen's handler.</summary>
public abstract class PassPlayResultsScreenUserInputEventArgs : GuiScreenUserInputEventArgs
{
    public sealed override void PerformInputHandlerHandshake(GuiScreenInputHandler zHandler) => zHandler.HandleEvent(this);

    public abstract void PerformInputHandlerHandshake(PassPlayResultsScreenInputHandler zHandler);
}
