using ZephParty.Core.App;
using ZephParty.Core.Hub;
using ZephParty.Core.State;
using ZephParty.Gui.Framework;
using ZephParty.Harness;
using ZephParty.Link;
using ZephParty.Party.Requests;
using ZephParty.PassPlay;

namespace ZephParty.Party;

/// <summary>The activity clock: adds each frame's time to the running activity's elapsed time unless the game is
/// paused, a trivia or sort answer is in, the trivia screen is not up and settled, or the in-app server paused
/// the activity. The other activities keep counting after their answer.</summary>
public class PartyActivityTickMontior : TickMonitor
{
    // Reset in place every frame the clock runs.
    private readonly PartyGameActivityAddToElapsedTimeRequest addToElapsedTimeRequest = new(0f);

    public override bool ShouldRun => PartyStateEnquiries.IsInActivity() || PassPlayStateEnquiries.IsInActivity();

    public override void Run(float zDeltaTime, float zCurrentTime, IInputHandlerEventProcessorProvider zRequestProcessor)
    {
        bool runs;
        if (PartyStateEnquiries.IsInSession()) runs = PartyClockRuns();
        else if (PassPlayStateEnquiries.IsInSession()) runs = PassPlayClockRuns();
        else return;
        if (!runs) return;
        addToElapsedTimeRequest.Reset(zDeltaTime);
        zRequestProcessor.ProcessRequest(addToElapsedTimeRequest);
    }

    private static bool PartyClockRuns()
    {
        if (PartyStateObtainer.ObtainSessionState(true)!.Paused) return false;
        var activity = PartyStateEnquiries.GetCurrentActivity();
        if (activity is ePartyActivityType.TRIVIA_QUESTION or ePartyActivityType.SORT_QUESTION
            && PartyStateObtainer.ObtainActivityState<QuestionPartyActivityState>(false)?.AnswerSent == true) return false;
        if (activity == ePartyActivityType.TRIVIA_QUESTION && !IsTriviaScreenRunning()) return false;
        if (IsStandaloneServerActivityPaused()) return false;
        return true;
    }

    private static bool PassPlayClockRuns()
    {
        if (PassPlayStateEnquiries.GetCurrentActivity() != ePartyActivityType.TRIVIA_QUESTION)
            return !PassPlayStateObtainer.ObtainSessionState(true)!.Paused;
        // On the question the overlay itself is read: the session's pause follows it later in the frame, and the
        // time has to stop on the frame the overlay opens and go on on the frame it closes.
        return IsTriviaScreenRunning() && !PassPlayGameTickMonitor.OptionsCoverTheScreen();
    }

    /// <summary>The answer screen is current, a transitioning screen and not in the middle of a transition.</summary>
    private static bool IsTriviaScreenRunning()
        => StateManager.Instance?.AppState?.GuiState?.CurrentScreen is TransitioningGuiScreenState { ScreenType: eGuiScreenType.TRIVIA_ANSWER, IsMidTransition: false };

    private static bool IsStandaloneServerActivityPaused()
        => StateManager.Instance?.ConsoleConnectivityState?.activeServer == DebugConsoleConnectivityState.GameServer.STANDALONE_SERVER
            && StandalonePartyGameServerSingleton.Instance?.IsCurrentActivityPaused() == true;
}
