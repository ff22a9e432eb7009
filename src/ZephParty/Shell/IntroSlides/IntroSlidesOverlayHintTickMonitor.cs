/*
 * Adds up the time during which the intro slides are open, untouched and without the hand hint,
 * and requests the hint once HINT_WAIT is reached. ShouldRun reads those conditions from the
 * current app state, Run does the counting, and NotRunning clears it.
 */
using ZephParty.Core.App;
using ZephParty.Core.Hub;
using ZephParty.Gui.Framework;

namespace ZephParty.Shell.IntroSlides;

/// <summary>Switches the intro slides' hand hint on after a wait without touches; the wait starts over after each drag.</summary>
public class IntroSlidesOverlayHintTickMonitor : TickMonitor
{
    public const float HINT_WAIT = 2.0f;

    private float waitTimer;

    public float WaitTimer => waitTimer;

    public override bool ShouldRun
    {
        get
        {
            var gui = GuiController.TryCurrentAppGuiState();
            if (gui == null || !gui.OverlayStateContainer.IsOverlayOpen(eGuiOverlayType.INTRO_SLIDES)) return false;
            // The pattern also fails for a null state. An active hint ends the run, so the hint
            // isn't requested again while it shows.
            return gui.OverlayStateContainer.GetOverlayState(eGuiOverlayType.INTRO_SLIDES) is IntroSlidesOverlayState
            {
                HandHintActivated: false, IsTouchingSlides: false,
            };
        }
    }

    public override void Run(float zDeltaTime, float zCurrentTime, IInputHandlerEventProcessorProvider zRequestProcessor)
    {
        waitTimer += zDeltaTime;
        // With steps of 0.5 seconds the fourth call brings the timer to 2.0 and sends the request.
        if (waitTimer < HINT_WAIT) return;
        waitTimer = 0f;
        zRequestProcessor.ProcessRequest(new SetIntroSlidesHandHintActiveRequest(true));
    }

    public override void NotRunning()
    {
        base.NotRunning();
        // Without this, short waits on either side of a touch would add up to one long wait.
        waitTimer = 0f;
    }
}
