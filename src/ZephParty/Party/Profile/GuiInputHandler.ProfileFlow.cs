/*
 * Routes profile flow events by double dispatch: each event picks the matching HandleEvent
 * overload of the one profile handler owned here.
 */
using ZephParty.Party.Profile;

namespace ZephParty.Core.Hub;

// The profile flow's events.
public partial class GuiInputHandler
{
    private readonly PartyGameProfileFlowInputHandler profileFlowInputHandler = new();

    partial void PassOnProfileFlowReference(IInputHandlerEventProcessorProvider zReference)
    {
        profileFlowInputHandler.SetSystemInterfaceReference(zReference);
    }

    public void HandleEvent(PartyGameProfileFlowEventArgs zE) => zE.PerformInputHandlerHandshake(profileFlowInputHandler);
}
