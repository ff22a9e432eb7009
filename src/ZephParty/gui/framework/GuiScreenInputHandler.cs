/*
 * Receives the events of the GUI screens and passes each one to the handler of its screen. User
 * input takes two steps: an overload here matches the event's family and calls its handshake with
 * the screen's handler, then the event calls back into that handler with its own concrete type.
 * Finished intro and outro animations have no screen handler; they become requests sent through
 * the system interface. The interface reference has to be set before events are handled, and it is
 * shared with every screen handler held here.
 */
using ZephParty.Activities.Category;
using ZephParty.Activities.Overrule;
using ZephParty.Activities.Powerplayselect;
using ZephParty.Activities.Guess;
using ZephParty.Activities.Link;
using ZephParty.Activities.Sort;
using ZephParty.Activities.Trivia;
using ZephParty.Camera;
using ZephParty.Core.Hub;
using ZephParty.Link;
using ZephParty.Link.Screens;
using ZephParty.Party.Screens;
using ZephParty.Passplay;
using ZephParty.Shell;

namespace ZephParty.Gui.Framework;

/// <summary>The screen family handler. It ends transitions (a view's end-of-intro or end-of-outro event becomes the
/// matching end request) and dispatches screen user input: each screen with input has a handler held here, and an
/// overload for that screen's event base that calls the event's handshake with the screen's handler, so the
/// handler receives the event typed to its own family.</summary>
// Seam: the per-screen rows come with each screen's own feature. A row is a readonly handler field created with
// this handler, passed the system interface in an override of SetSystemInterfaceReference, and
// `public void HandleEvent(XScreenUserInputEventArgs zE) => zE.PerformInputHandlerHandshake(xScreenInputHandler);`.
public class GuiScreenInputHandler : InputHandler
{
    /// <summary>
    /// Each screen handler is created once with this object and reused for all events of its
    /// screen, so anything a handler stores lasts beyond one showing of the screen. None has a
    /// system interface until SetSystemInterfaceReference runs.
    /// </summary>
    private readonly StartupScreenInputHandler startupScreenInputHandler = new();
    private readonly MainMenuScreenInputHandler mainMenuScreenInputHandler = new();
    private readonly LegalInfoScreenInputHandler legalInfoScreenInputHandler = new();
    private readonly PassPlayShareScreenInputHandler passPlayShareScreenInputHandler = new();
    private readonly PassPlayFinalPhotoScreenInputHandler passPlayFinalPhotoScreenInputHandler = new();
    private readonly TriviaAnswerScreenInputHandler triviaAnswerScreenInputHandler = new();
    private readonly GuesstimateScreenInputHandler guesstimateScreenInputHandler = new();
    private readonly ChooseZoltScreenInputHandler chooseZoltScreenInputHandler = new();
    private readonly PartyContinueScreenInputHandler partyContinueScreenInputHandler = new();
    private readonly ConnectionHelpScreenInputHandler connectionHelpScreenInputHandler = new();
    private readonly ManualIpEntryScreenInputHandler manualIpEntryScreenInputHandler = new();
    private readonly ArEffectsScreenInputHandler arEffectsScreenInputHandler = new();
    private readonly ConfirmProfileScreenInputHandler confirmProfileScreenInputHandler = new();
    private readonly ProfileAvatarPortraitScreenInputHandler profileAvatarPortraitScreenInputHandler = new();
    private readonly CategorySelectScreenInputHandler categorySelectScreenInputHandler = new();
    private readonly OverruleScreenInputHandler overruleScreenInputHandler = new();
    private readonly PowerPlaySelectScreenInputHandler powerPlaySelectScreenInputHandler = new();
    private readonly LinkingScreenInputHandler linkingScreenInputHandler = new();
    private readonly SortingScreenInputHandler sortingScreenInputHandler = new();
    private readonly PassPlayInitialScreenInputHandler passPlayInitialScreenInputHandler = new();
    private readonly PassPlayTeamSelectScreenInputHandler passPlayTeamSelectScreenInputHandler = new();
    private readonly PassPlayTeamReadyScreenInputHandler passPlayTeamReadyScreenInputHandler = new();
    private readonly PassPlayQuestionPreviewScreenInputHandler passPlayQuestionPreviewScreenInputHandler = new();
    private readonly PassPlayChoosePowerplayScreenInputHandler passPlayChoosePowerplayScreenInputHandler = new();
    /// <summary>
    /// A screen's row has three parts that must stay together: the field, the line in
    /// SetSystemInterfaceReference and the HandleEvent overload. The compiler reports a missing
    /// overload only where some code calls HandleEvent with that event type, and it does not report
    /// a missing line in the setter at all.
    /// </summary>
    private readonly PassPlayResultsScreenInputHandler passPlayResultsScreenInputHandler = new();

    /// <summary>
    /// Hands one reference to the base class and to all twenty-five screen handlers. The base call
    /// is needed for this object's own requests, the ones that end transitions; the other calls
    /// serve the screen handlers. Their order differs slightly from that of the fields, with AR
    /// effects placed earlier, so compare by name when checking that a handler is covered.
    /// </summary>
    public override void SetSystemInterfaceReference(IInputHandlerEventProcessorProvider zReference)
    {
        base.SetSystemInterfaceReference(zReference);
        startupScreenInputHandler.SetSystemInterfaceReference(zReference);
        mainMenuScreenInputHandler.SetSystemInterfaceReference(zReference);
        arEffectsScreenInputHandler.SetSystemInterfaceReference(zReference);
        legalInfoScreenInputHandler.SetSystemInterfaceReference(zReference);
        passPlayShareScreenInputHandler.SetSystemInterfaceReference(zReference);
        passPlayFinalPhotoScreenInputHandler.SetSystemInterfaceReference(zReference);
        triviaAnswerScreenInputHandler.SetSystemInterfaceReference(zReference);
        guesstimateScreenInputHandler.SetSystemInterfaceReference(zReference);
        chooseZoltScreenInputHandler.SetSystemInterfaceReference(zReference);
        partyContinueScreenInputHandler.SetSystemInterfaceReference(zReference);
        connectionHelpScreenInputHandler.SetSystemInterfaceReference(zReference);
        manualIpEntryScreenInputHandler.SetSystemInterfaceReference(zReference);
        confirmProfileScreenInputHandler.SetSystemInterfaceReference(zReference);
        profileAvatarPortraitScreenInputHandler.SetSystemInterfaceReference(zReference);
        categorySelectScreenInputHandler.SetSystemInterfaceReference(zReference);
        overruleScreenInputHandler.SetSystemInterfaceReference(zReference);
        powerPlaySelectScreenInputHandler.SetSystemInterfaceReference(zReference);
        linkingScreenInputHandler.SetSystemInterfaceReference(zReference);
        sortingScreenInputHandler.SetSystemInterfaceReference(zReference);
        passPlayInitialScreenInputHandler.SetSystemInterfaceReference(zReference);
        passPlayTeamSelectScreenInputHandler.SetSystemInterfaceReference(zReference);
        passPlayTeamReadyScreenInputHandler.SetSystemInterfaceReference(zReference);
        passPlayQuestionPreviewScreenInputHandler.SetSystemInterfaceReference(zReference);
        passPlayChoosePowerplayScreenInputHandler.SetSystemInterfaceReference(zReference);
        passPlayResultsScreenInputHandler.SetSystemInterfaceReference(zReference);
    }

    /// <summary>
    /// The startup event is given straight to its handler, without a handshake. The handler
    /// therefore sees it as StartupScreenEventArgs, and the overload is picked from that static
    /// type even when the object is of a derived class.
    /// </summary>
    public void HandleEvent(StartupScreenEventArgs zE) => startupScreenInputHandler.HandleEvent(zE);

    /// <summary>
    /// The handshake is a call on the event itself, so the concrete event class decides which
    /// HandleEvent of the main menu handler runs. This avoids type tests here: a new main menu
    /// event needs a handshake override and a method in the handler, but no change to this class.
    /// The other screen input overloads follow the same path.
    /// </summary>
    public void HandleEvent(MainMenuUserInputEventArgs zE) => zE.PerformInputHandlerHandshake(mainMenuScreenInputHandler);

    public void HandleEvent(LegalInfoScreenUserInputEventArgs zE) => zE.PerformInputHandlerHandshake(legalInfoScreenInputHandler);

    public void HandleEvent(PassPlayShareScreenUserInputEventArgs zE) => zE.PerformInputHandlerHandshake(passPlayShareScreenInputHandler);

    public void HandleEvent(PassPlayFinalPhotoScreenUserInputEventArgs zE) => zE.PerformInputHandlerHandshake(passPlayFinalPhotoScreenInputHandler);

    public void HandleEvent(TriviaAnswerScreenUserInputEventArgs zE) => zE.PerformInputHandlerHandshake(triviaAnswerScreenInputHandler);

    public void HandleEvent(GuesstimateScreenUserInputEventArgs zE) => zE.PerformInputHandlerHandshake(guesstimateScreenInputHandler);

    public void HandleEvent(ChooseZoltScreenUserInputEventArgs zE) => zE.PerformInputHandlerHandshake(chooseZoltScreenInputHandler);

    public void HandleEvent(PartyContinueScreenUserInputEventArgs zE) => zE.PerformInputHandlerHandshake(partyContinueScreenInputHandler);

    public void HandleEvent(ConnectionHelpScreenUserInputEventArgs zE) => zE.PerformInputHandlerHandshake(connectionHelpScreenInputHandler);

    public void HandleEvent(ManualIpEntryScreenUserInputEventArgs zE) => zE.PerformInputHandlerHandshake(manualIpEntryScreenInputHandler);

    public void HandleEvent(ArEffectsScreenUserInputEventArgs zE) => zE.PerformInputHandlerHandshake(arEffectsScreenInputHandler);

    public void HandleEvent(ConfirmProfileScreenUserInputEventArgs zE) => zE.PerformInputHandlerHandshake(confirmProfileScreenInputHandler);

    public void HandleEvent(ProfileAvatarPortraitScreenUserInputEventArgs zE) => zE.PerformInputHandlerHandshake(profileAvatarPortraitScreenInputHandler);
    /// <summary>
    /// Which overload runs depends on the static type at the call. An event held in a variable of a
    /// wider base type has to come in through its own handshake, as
    /// GuiScreenFinishedIntroAnimationEventArgs does by calling HandleEvent(this), for the right
    /// one to be chosen.
    /// </summary>
    public void HandleEvent(CategorySelectScreenUserInputEventArgs zE) => zE.PerformInputHandlerHandshake(categorySelectScreenInputHandler);

    public void HandleEvent(OverruleScreenUserInputEventArgs zE) => zE.PerformInputHandlerHandshake(overruleScreenInputHandler);

    public void HandleEvent(PowerPlaySelectScreenUserInputEventArgs zE) => zE.PerformInputHandlerHandshake(powerPlaySelectScreenInputHandler);

    public void HandleEvent(LinkingScreenUserInputEventArgs zE) => zE.PerformInputHandlerHandshake(linkingScreenInputHandler);

    public void HandleEvent(SortingScreenUserInputEventArgs zE) => zE.PerformInputHandlerHandshake(sortingScreenInputHandler);

    public void HandleEvent(PassPlayChoosePowerplayScreenUserInputEventArgs zE) => zE.PerformInputHandlerHandshake(passPlayChoosePowerplayScreenInputHandler);

    public void HandleEvent(PassPlayResultsScreenUserInputEventArgs zE) => zE.PerformInputHandlerHandshake(passPlayResultsScreenInputHandler);

    /// <summary>
    /// The request carries no data, so it does not say which screen finished; it applies to the
    /// current one. It is sent only when the event arrives, so the end of the intro depends on that
    /// event being raised.
    /// </summary>
    public void HandleEvent(GuiScreenFinishedIntroAnimationEventArgs zE) => SystemInterface.ProcessRequest(new GUIEndIntroTransitionRequest());

    /// <summary>
    /// Unlike the intro's request, this one takes a value from the event: the intro type is passed
    /// on unchanged, so whoever raises the outro event must have set it correctly.
    /// </summary>
    public void HandleEvent(GuiScreenFinishedOutroAnimationEventArgs zE) => SystemInterface.ProcessRequest(new GUIEndOutroTransitionRequest(zE.IntroType));

    public void HandleEvent(PassPlayInitialScreenUserInputEventArgs zE) => zE.PerformInputHandlerHandshake(passPlayInitialScreenInputHandler);

    public void HandleEvent(PassPlayTeamSelectScreenUserInputEventArgs zE) => zE.PerformInputHandlerHandshake(passPlayTeamSelectScreenInputHandler);

    public void HandleEvent(PassPlayTeamReadyScreenUserInputEventArgs zE) => zE.PerformInputHandlerHandshake(passPlayTeamReadyScreenInputHandler);

    /// <summary>
    /// The pass-and-play screens have one event family and one handler each, so a change to the
    /// preview's input does not touch the team or results screens.
    /// </summary>
    public void HandleEvent(PassPlayQuestionPreviewScreenUserInputEventArgs zE) => zE.PerformInputHandlerHandshake(passPlayQuestionPreviewScreenInputHandler);
}
