/*
 * Routes guess screen input by double dispatch: HandleEvent has the event call back into the one
 * handler held here, which gets its system reference through PassOnGuessReference.
 */
using ZephParty.Activities.Guess;
using ZephParty.Core.Hub;

namespace ZephParty.Gui.Framework;

// The guess screen's input.
public partial class GuiScreenInputHandler
{
    private readonly GuesstimateScreenInputHandler guesstimateScreenInputHandler = new();

    partial void PassOnGuessReference(IInputHandlerEventProcessorProvider zReference)
    {
        guesstimateScreenInputHandler.SetSystemInterfaceReference(zReference);
    }

    public void HandleEvent(GuesstimateScreenUserInputEventArgs zE) => zE.PerformInputHandlerHandshake(guesstimateScreenInputHandler);
}
