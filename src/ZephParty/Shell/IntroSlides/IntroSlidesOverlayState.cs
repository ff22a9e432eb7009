/*
 * Holds the current slide index, the hand hint flag and the touch flag for one opening of the
 * overlay. The public properties only read them, and writing goes through the explicitly
 * implemented IWritableIntroSlidesOverlayState, so code holding the plain class cannot change them
 * by accident. The view reads the index and the hint flag on each refresh.
 */
using ZephParty.Gui.Framework;

namespace ZephParty.Shell.IntroSlides;

/// <summary>One showing of the intro slides: a fresh state per opening.</summary>
public class IntroSlidesOverlayState : TransitioningGuiOverlayState, IWritableIntroSlidesOverlayState
{
    /// <summary>
    /// Null when the state was made with the parameterless constructor, so readers must allow for
    /// that.
    /// </summary>
    private readonly IntroSlidesOverlayInitialConfiguration? initialConfiguration;
    private int currentSlideIndex;
    private bool handHintActivated;
    private bool isTouchingSlides;

    public IntroSlidesOverlayState(IntroSlidesOverlayInitialConfiguration zInitialConfiguration) : base(eGuiOverlayType.INTRO_SLIDES)
    {
        initialConfiguration = zInitialConfiguration;
        // Both transition types are copied here; the parameterless constructor leaves them as the
        // base class sets them.
        inOverlayTransitionType = zInitialConfiguration.inTransitionType;
        outOverlayTransitionType = zInitialConfiguration.outTransitionType;
    }

    public IntroSlidesOverlayState() : base(eGuiOverlayType.INTRO_SLIDES)
    {
    }

    public IntroSlidesOverlayInitialConfiguration? InitialConfiguration => initialConfiguration;

    public int CurrentSlideIndex => currentSlideIndex;

    public bool HandHintActivated => handHintActivated;

    public bool IsTouchingSlides => isTouchingSlides;

    /// <summary>
    /// The setter is reachable only through the interface and stores the value without a range
    /// check, so the caller must keep the index within the slides.
    /// </summary>
    int IWritableIntroSlidesOverlayState.CurrentSlideIndex
    {
        get => currentSlideIndex;
        set => currentSlideIndex = value;
    }

    bool IWritableIntroSlidesOverlayState.HandHintActivated
    {
        get => handHintActivated;
        set => handHintActivated = value;
    }

    bool IWritableIntroSlidesOverlayState.IsTouchingSlides
    {
        get => isTouchingSlides;
        set => isTouchingSlides = value;
    }
}
