using ZephParty.Core.Logging;
using ZephParty.Core.State;
using ZephParty.Gui.Framework;

namespace ZephParty.Shell.IntroSlides;

/// <summary>The one writer of the intro slides' state; records that the intro has been seen.</summary>
public class IntroSlidesOverlayController : GuiOverlayController
{
    public IntroSlidesOverlayController(Func<GuiState> zGuiStateProvider) : base(zGuiStateProvider)
    {
    }

    /// <summary>The open intro slides' write view, or none while they are closed.</summary>
    public IWritableIntroSlidesOverlayState? Writable
        => RetrieveOverlayState(eGuiOverlayType.INTRO_SLIDES) as IWritableIntroSlidesOverlayState;

    // The scroll view never asks for a slide after the last, so there is no upper bound here.
    public void UpCurrentSlideIndex()
    {
        var w = Writable;
        if (w != null) w.CurrentSlideIndex++;
    }

    public void DownCurrentSlideIndex()
    {
        var w = Writable;
        if (w != null && w.CurrentSlideIndex > 0) w.CurrentSlideIndex--;
    }

    public void RecordIntroHasBeenSeen()
    {
        var manager = StateManager.Instance;
        if (manager?.AppTelemetryState == null)
        {
            Dbg.LogWarning("No telemetry state to record the intro as seen in");
            return;
        }
        manager.WritableAppTelemetryState.HaveSeenIntro = true;
    }

    public void SetHandHintActivated(bool zActivated)
    {
        var w = Writable;
        if (w != null) w.HandHintActivated = zActivated;
    }

    public void SetIsTouchingSlides(bool zIsTouching)
    {
        var w = Writable;
        if (w != null) w.IsTouchingSlides = zIsTouching;
    }
}
