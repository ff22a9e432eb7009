/*
 * Routes pass-and-play input events to the handler of the screen they belong to. An event first
 * calls the HandleEvent overload for its screen's base type, which hands it that screen's own
 * handler through a second handshake. The concrete event then calls HandleEvent on that handler
 * with its exact type, so no type test or cast is needed. PassOnPassPlayReference has to run
 * before events arrive, because a handler such as the question preview's sends its requests
 * through the reference.
 */
using ZephParty.Core.Hub;
using ZephParty.Passplay.Choosepowerplay;
using ZephParty.Passplay.Finalphoto;
using ZephParty.Passplay.Initial;
using ZephParty.Passplay.Questionpreview;
using ZephParty.Passplay.Results;
using ZephParty.Passplay.Share;
using ZephParty.Passplay.Teamready;
using ZephParty.Passplay.Teamselect;

namespace ZephParty.Gui.Framework;

// The pass-and-play screens' input.
public partial class GuiScreenInputHandler
{
    /// <summary>
    /// One handler per screen, made with the container and kept for its lifetime; only the system
    /// reference is supplied later.
    /// </summary>
    private readonly PassPlayShareScreenInputHandler passPlayShareScreenInputHandler = new();
    private readonly PassPlayFinalPhotoScreenInputHandler passPlayFinalPhotoScreenInputHandler = new();
    private readonly PassPlayInitialScreenInputHandler passPlayInitialScreenInputHandler = new();
    private readonly PassPlayTeamSelectScreenInputHandler passPlayTeamSelectScreenInputHandler = new();
    private readonly PassPlayTeamReadyScreenInputHandler passPlayTeamReadyScreenInputHandler = new();
    private readonly PassPlayQuestionPreviewScreenInputHandler passPlayQuestionPreviewScreenInputHandler = new();
    private readonly PassPlayChoosePowerplayScreenInputHandler passPlayChoosePowerplayScreenInputHandler = new();
    private readonly PassPlayResultsScreenInputHandler passPlayResultsScreenInputHandler = new();

    /// <summary>
    /// Passes one provider to all the handlers. A handler left out here would still receive its
    /// events but would have no system interface set by this class to send requests to.
    /// </summary>
    partial void PassOnPassPlayReference(IInputHandlerEventProcessorProvider zReference)
    {
        passPlayShareScreenInputHandler.SetSystemInterfaceReference(zReference);
        passPlayFinalPhotoScreenInputHandler.SetSystemInterfaceReference(zReference);
        passPlayInitialScreenInputHandler.SetSystemInterfaceReference(zReference);
        passPlayTeamSelectScreenInputHandler.SetSystemInterfaceReference(zReference);
        passPlayTeamReadyScreenInputHandler.SetSystemInterfaceReference(zReference);
        passPlayQuestionPreviewScreenInputHandler.SetSystemInterfaceReference(zReference);
        passPlayChoosePowerplayScreenInputHandler.SetSystemInterfaceReference(zReference);
        passPlayResultsScreenInputHandler.SetSystemInterfaceReference(zReference);
    }

    /// <summary>
    /// The argument's static type selects the handshake overload that takes the share handler, not
    /// the one that takes a general screen handler, so the call moves on to the screen and does not
    /// come back here.
    /// </summary>
    public void HandleEvent(PassPlayShareScreenUserInputEventArgs zE) => zE.PerformInputHandlerHandshake(passPlayShareScreenInputHandler);

    public void HandleEvent(PassPlayFinalPhotoScreenUserInputEventArgs zE) => zE.PerformInputHandlerHandshake(passPlayFinalPhotoScreenInputHandler);

    public void HandleEvent(PassPlayChoosePowerplayScreenUserInputEventArgs zE) => zE.PerformInputHandlerHandshake(passPlayChoosePowerplayScreenInputHandler);

    public void HandleEvent(PassPlayResultsScreenUserInputEventArgs zE) => zE.PerformInputHandlerHandshake(passPlayResultsScreenInputHandler);

    /// <summary>
    /// For example, an initial screen event enters through its base class's handshake, arrives
    /// here, and leaves through the abstract handshake that its concrete class implements.
    /// </summary>
    public void HandleEvent(PassPlayInitialScreenUserInputEventArgs zE) => zE.PerformInputHandlerHandshake(passPlayInitialScreenInputHandler);

    public void HandleEvent(PassPlayTeamSelectScreenUserInputEventArgs zE) => zE.PerformInputHandlerHandshake(passPlayTeamSelectScreenInputHandler);

    public void HandleEvent(PassPlayTeamReadyScreenUserInputEventArgs zE) => zE.PerformInputHandlerHandshake(passPlayTeamReadyScreenInputHandler);

    public void HandleEvent(PassPlayQuestionPreviewScreenUserInputEventArgs zE) => zE.PerformInputHandlerHandshake(passPlayQuestionPreviewScreenInputHandler);
}
