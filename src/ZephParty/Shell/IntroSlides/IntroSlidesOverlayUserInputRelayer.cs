using ZephParty.Gui.Framework;

namespace ZephParty.Shell.IntroSlides;

/// <summary>Turns the slides' swipes, touches and end into the overlay's input events.</summary>
public class IntroSlidesOverlayUserInputRelayer : GuiUserInputRelayer<IntroSlidesOverlayDeviceSpecifcUserInputs, IntroSlidesOverlaySharedUserInputs>
{
    private bool registered;

    protected override void Awake()
    {
        base.Awake();
        RegisterInputListeners();
    }

    // A relayer built in code gets its inputs after it woke.
    protected override void RegisterInputListeners()
    {
        var scroll = SharedInputs?.scrollView;
        if (registered || scroll == null) return;
        registered = true;
        scroll.EndSlideShow.RegisterListener(() => UserInputEvent.Trigger(new IntroSlidesOverlayEndSlideShowEventArgs()));
        scroll.ChangedIndexEvent.RegisterListener(zE => UserInputEvent.Trigger(zE));
        scroll.SlidesTouched.RegisterListener(() => UserInputEvent.Trigger(new IntroSlidesOverlaySlideTouchedEventArgs(true)));
        scroll.TouchEnded.RegisterListener(() => UserInputEvent.Trigger(new IntroSlidesOverlaySlideTouchedEventArgs(false)));
    }
}
