/*
 * Passes a user input on in two typed steps: the general screen handler first, then this screen's
 * own handler.
 */
using ZephParty.Gui.Framework;
using ZephParty.Gui.Framework.Events;

namespace ZephParty.PassPlay.FinalPhoto;

public abstract class PassPlayFinalPhotoScreenUserInputEventArgs : GuiScreenUserInputEventArgs
{
    public override void PerformInputHandlerHandshake(GuiScreenInputHandler zHandler) => zHandler.HandleEvent(this);

    public abstract void PerformInputHandlerHandshake(PassPlayFinalPhotoScreenInputHandler zHandler);
}
