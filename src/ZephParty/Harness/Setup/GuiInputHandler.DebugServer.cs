/*
 * Routes set-up events by double dispatch: the event is given debugServerInputHandler and calls
 * back the HandleEvent overload for its own concrete type.
 */
using ZephParty.Harness.Setup;

namespace ZephParty.Core.Hub;

// The in-app server set-up's events.
public partial class GuiInputHandler
{
    private readonly DebugServerInputHandler debugServerInputHandler = new();

    partial void PassOnDebugServerReference(IInputHandlerEventProcessorProvider zReference)
    {
        debugServerInputHandler.SetSystemInterfaceReference(zReference);
    }

    public void HandleEvent(DebugServerUserInputEventArgs zE) => zE.PerformInputHandlerHandshake(debugServerInputHandler);
}
