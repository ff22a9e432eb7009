/*
 * Sorts GUI requests by family and passes each on to the processor that knows its concrete
 * classes, while a few requests are carried out right here. SetSystemInterfaceReference gives the
 * same hub reference to this processor and to the nested ones, and has to run before the first
 * request. A forwarded request then takes a second handshake, this time with the nested processor,
 * which picks the overload for the concrete class. Requests handled here act on the GUI, party and
 * camera controllers, or write directly to the shared connectivity state.
 */
using ZephParty.Activities.Category;
using ZephParty.Activities.Overrule;
using ZephParty.Activities.Powerplayselect;
using ZephParty.Activities.Link;
using ZephParty.Activities.Sort;
using ZephParty.Activities.Trivia;
using ZephParty.Camera;
using ZephParty.Gui.Framework;
using ZephParty.Link.Screens;
using ZephParty.Party;
using ZephParty.Party.Screens;
using ZephParty.Passplay;

namespace ZephParty.Core.Hub;

/// <summary>Family processor of <see cref="GUIRequest"/>: screen and overlay requests go on to their own
/// processors; the screens with requests of their own add their processors here.</summary>
public class GUIRequestProcessor : RequestProcessor
{
    /// <summary>
    /// The nested processors are created with this object and live as long as it does. A new family
    /// needs three matching additions: a field here, a line in SetSystemInterfaceReference and a
    /// forwarding ProcessRequest overload.
    /// </summary>
    private readonly GuiOverlayRequestProcessor overlayRequestProcessor = new();
    private readonly GuiScreenRequestProcessor screenRequestProcessor = new();
    private readonly TriviaAnswerScreenRequestProcessor triviaAnswerScreenRequestProcessor = new();
    private readonly PartyContinueScreenRequestProcessor partyContinueScreenRequestProcessor = new();
    private readonly GeneralHoldingScreenRequestProcessor generalHoldingScreenRequestProcessor = new();
    private readonly LookAtTvHoldingScreenRequestProcessor lookAtTvHoldingScreenRequestProcessor = new();
    private readonly ManualIpEntryScreenRequestProcessor manualIpEntryScreenRequestProcessor = new();
    private readonly ArEffectsScreenRequestProcessor arEffectsScreenRequestProcessor = new();
    private readonly CategorySelectScreenRequestProcessor categorySelectScreenRequestProcessor = new();
    private readonly OverruleScreenRequestProcessor overruleScreenRequestProcessor = new();
    private readonly PowerPlaySelectScreenRequestProcessor powerPlaySelectScreenRequestProcessor = new();
    private readonly LinkingScreenRequestProcessor linkingScreenRequestProcessor = new();
    private readonly PassPlayPassScreenRequestProcessor passPlayPassScreenRequestProcessor = new();
    private readonly PassPlayFinalPhotoScreenRequestProcessor passPlayFinalPhotoScreenRequestProcessor = new();
    private readonly PassPlayQuestionPreviewScreenRequestProcessor passPlayQuestionPreviewScreenRequestProcessor = new();
    private readonly PassPlayRevealCountdownScreenRequestProcessor passPlayRevealCountdownScreenRequestProcessor = new();
    private readonly PassPlayTeamSelectScreenRequestProcessor passPlayTeamSelectScreenRequestProcessor = new();
    private readonly PassPlayTeamReadyScreenRequestProcessor passPlayTeamReadyScreenRequestProcessor = new();
    private readonly PassPlayChoosePowerplayScreenRequestProcessor passPlayChoosePowerplayScreenRequestProcessor = new();
    private readonly SortingScreenRequestProcessor sortingScreenRequestProcessor = new();

    /// <summary>
    /// Passes the hub reference down the tree of processors. The hub calls its dispatcher's version
    /// of this while wiring, before its controllers exist, so an override may store the reference
    /// but must not use a controller yet.
    /// </summary>
    public override void SetSystemInterfaceReference(IRequestProcessorControllerProvider zRequestProcessorInterface)
    {
        // The base call serves the requests carried out in this class itself, which reach the
        // controllers through SystemInterface; the lines after it serve the nested processors. A
        // processor left out of the list would receive its requests but have no hub to act on.
        base.SetSystemInterfaceReference(zRequestProcessorInterface);
        overlayRequestProcessor.SetSystemInterfaceReference(zRequestProcessorInterface);
        screenRequestProcessor.SetSystemInterfaceReference(zRequestProcessorInterface);
        triviaAnswerScreenRequestProcessor.SetSystemInterfaceReference(zRequestProcessorInterface);
        partyContinueScreenRequestProcessor.SetSystemInterfaceReference(zRequestProcessorInterface);
        generalHoldingScreenRequestProcessor.SetSystemInterfaceReference(zRequestProcessorInterface);
        lookAtTvHoldingScreenRequestProcessor.SetSystemInterfaceReference(zRequestProcessorInterface);
        manualIpEntryScreenRequestProcessor.SetSystemInterfaceReference(zRequestProcessorInterface);
        arEffectsScreenRequestProcessor.SetSystemInterfaceReference(zRequestProcessorInterface);
        categorySelectScreenRequestProcessor.SetSystemInterfaceReference(zRequestProcessorInterface);
        overruleScreenRequestProcessor.SetSystemInterfaceReference(zRequestProcessorInterface);
        powerPlaySelectScreenRequestProcessor.SetSystemInterfaceReference(zRequestProcessorInterface);
        linkingScreenRequestProcessor.SetSystemInterfaceReference(zRequestProcessorInterface);
        passPlayPassScreenRequestProcessor.SetSystemInterfaceReference(zRequestProcessorInterface);
        passPlayFinalPhotoScreenRequestProcessor.SetSystemInterfaceReference(zRequestProcessorInterface);
        passPlayQuestionPreviewScreenRequestProcessor.SetSystemInterfaceReference(zRequestProcessorInterface);
        passPlayRevealCountdownScreenRequestProcessor.SetSystemInterfaceReference(zRequestProcessorInterface);
        passPlayTeamSelectScreenRequestProcessor.SetSystemInterfaceReference(zRequestProcessorInterface);
        passPlayTeamReadyScreenRequestProcessor.SetSystemInterfaceReference(zRequestProcessorInterface);
        passPlayChoosePowerplayScreenRequestProcessor.SetSystemInterfaceReference(zRequestProcessorInterface);
        sortingScreenRequestProcessor.SetSystemInterfaceReference(zRequestProcessorInterface);
    }

    /// <summary>
    /// C# chooses among these overloads at compile time, from the static type of the argument. A
    /// caller holding only a general request type has to go through the request's handshake to
    /// arrive at the right one.
    /// </summary>
    public void ProcessRequest(GuiScreenRequest zR) => zR.PerformProcessorHandshake(screenRequestProcessor);

    /// <summary>
    /// The handshake goes straight to the nested processor and not back through the hub's
    /// ProcessRequest, so forwarding does not itself notify the request observers again; the hub
    /// tells them once the whole chain has returned.
    /// </summary>
    public void ProcessRequest(TriviaAnswerScreenRequest zR) => zR.PerformProcessorHandshake(triviaAnswerScreenRequestProcessor);

    /// <summary>
    /// Overlay requests follow the same two steps as screen requests but end in a processor of
    /// their own, so an overload for a new overlay request belongs in GuiOverlayRequestProcessor
    /// and not here.
    /// </summary>
    public void ProcessRequest(GuiOverlayRequest zR) => zR.PerformProcessorHandshake(overlayRequestProcessor);

    public void ProcessRequest(PartyContinueScreenRequest zR) => zR.PerformProcessorHandshake(partyContinueScreenRequestProcessor);

    public void ProcessRequest(GeneralHoldingScreenRequest zR) => zR.PerformProcessorHandshake(generalHoldingScreenRequestProcessor);

    public void ProcessRequest(LookAtTvHoldingScreenRequest zR) => zR.PerformProcessorHandshake(lookAtTvHoldingScreenRequestProcessor);

    public void ProcessRequest(ManualIpEntryScreenRequest zR) => zR.PerformProcessorHandshake(manualIpEntryScreenRequestProcessor);

    public void ProcessRequest(ArEffectsScreenRequest zR) => zR.PerformProcessorHandshake(arEffectsScreenRequestProcessor);

    public void ProcessRequest(CategorySelectScreenRequest zR) => zR.PerformProcessorHandshake(categorySelectScreenRequestProcessor);

    public void ProcessRequest(OverruleScreenRequest zR) => zR.PerformProcessorHandshake(overruleScreenRequestProcessor);

    public void ProcessRequest(PowerPlaySelectScreenRequest zR) => zR.PerformProcessorHandshake(powerPlaySelectScreenRequestProcessor);

    /// <summary>
    /// For a linking screen request the path is hub, request dispatcher, this overload, then
    /// linkingScreenRequestProcessor. Control returns the same way, all within the one call to the
    /// hub's ProcessRequest.
    /// </summary>
    public void ProcessRequest(LinkingScreenRequest zR) => zR.PerformProcessorHandshake(linkingScreenRequestProcessor);

    public void ProcessRequest(PassPlayPassScreenRequest zR) => zR.PerformProcessorHandshake(passPlayPassScreenRequestProcessor);

    public void ProcessRequest(PassPlayFinalPhotoScreenRequest zR) => zR.PerformProcessorHandshake(passPlayFinalPhotoScreenRequestProcessor);

    public void ProcessRequest(PassPlayQuestionPreviewScreenRequest zR) => zR.PerformProcessorHandshake(passPlayQuestionPreviewScreenRequestProcessor);

    public void ProcessRequest(PassPlayRevealCountdownScreenRequest zR) => zR.PerformProcessorHandshake(passPlayRevealCountdownScreenRequestProcessor);

    public void ProcessRequest(PassPlayTeamSelectScreenRequest zR) => zR.PerformProcessorHandshake(passPlayTeamSelectScreenRequestProcessor);

    /// <summary>
    /// Each pass-and-play screen family has its own processor, so a request for the team ready
    /// screen cannot land in an overload meant for team select.
    /// </summary>
    public void ProcessRequest(PassPlayTeamReadyScreenRequest zR) => zR.PerformProcessorHandshake(passPlayTeamReadyScreenRequestProcessor);
    public void ProcessRequest(PassPlayChoosePowerplayScreenRequest zR) => zR.PerformProcessorHandshake(passPlayChoosePowerplayScreenRequestProcessor);

    public void ProcessRequest(SortingScreenRequest zR) => zR.PerformProcessorHandshake(sortingScreenRequestProcessor);

    /// <summary>
    /// Carried out here without a nested processor: only the request's Identifier is passed on, and
    /// the GUI controller does the clearing.
    /// </summary>
    public void ProcessRequest(ClearGuiBlockingAsyncProcessRequest zR) => SystemInterface.GuiController.ClearBlockingAsyncProcess(zR.Identifier);

    /// <summary>
    /// Ends what was running before the debug server setup: first the session, then the camera
    /// effect and the camera intent. The request serves as a signal only, as none of its data is
    /// read.
    /// </summary>
    public void ProcessRequest(GUIDebugServerSetupMenuRequest zR)
    {
        // The check keeps a session end from being recorded when no session is running; the camera
        // steps below happen in both cases.
        if (PartyStateEnquiries.IsInSession()) SystemInterface.PartyController.RecordSessionEnded();
        // Effect and intent are set separately, so clearing one does not stand in for clearing the
        // other.
        SystemInterface.CameraController.ChooseCameraEffect(eCameraEffect.NONE);
        SystemInterface.CameraController.SetCameraIntent(eCameraIntent.NONE);
    }

    /// <summary>A search for a console makes the console the active game server.</summary>
    public void ProcessRequest(ZephParty.Link.GUIFindGameRequest zR)
    {
        // The state is reached through the global StateManager and not through SystemInterface.
        // Either the manager or its connectivity state may be null, and both cases end in the
        // check below.
        var state = ZephParty.Core.State.StateManager.Instance?.ConsoleConnectivityState;
        // Without a state the request is dropped silently, and the hub still reports it to its
        // observers as handled. Repeating the request only writes the same value again.
        if (state != null) state.activeServer = ZephParty.Link.DebugConsoleConnectivityState.GameServer.ZOLT_SERVER;
    }

    /// <summary>With another screen current there is no name entry state, and the name is dropped.</summary>
    public void ProcessRequest(GUINameInputUpdateRequest zR) => SystemInterface.GuiController.Screens.NameEntryScreenController.ChangeName(zR.Name);

    /// <summary>With zero steps the return leads to the main menu, without recording it.</summary>
    public void ProcessRequest(GuiBackRequest zR) => SystemInterface.GuiController.ScreenSystem.ReturnToPreviousScreen(0);
}
