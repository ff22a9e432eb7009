/*
 * Routes the choice screen's user input to its own handler by a handshake, in which the event
 * picks the matching overload; the partial method hands that handler its system interface
 * reference.
 */
using ZephParty.Activities.PowerPlaySelect;
using ZephParty.Core.Hub;

namespace ZephParty.Gui.Framework;

// The power play choice screen's input.
public partial class GuiScreenInputHandler
{
    private readonly PowerPlaySelectScreenInputHandler powerPlaySelectScreenInputHandler = new();

    partial void PassOnPowerPlaySelectReference(IInputHandlerEventProcessorProvider zReference)
    {
        powerPlaySelectScreenInputHandler.SetSystemInterfaceReference(zReference);
    }

    public void HandleEvent(PowerPlaySelectScreenUserInputEventArgs zE) => zE.PerformInputHandlerHandshake(powerPlaySelectScreenInputHandler);
}
