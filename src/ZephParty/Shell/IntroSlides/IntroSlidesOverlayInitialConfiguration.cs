/*
 * Holds the transitions with which the intro slides open and close, with one preset for the first
 * run and one for the options menu. The two presets differ only in the opening transition.
 */
using ZephParty.Gui.Framework;

namespace ZephParty.Shell.IntroSlides;

/// <summary>How the intro slides come in and go out. The presets are shared: clone them before use.</summary>
public class IntroSlidesOverlayInitialConfiguration : GuiOverlayInitialConfiguration
{
    /// <summary>
    /// Public and writable, so the readonly on the presets protects only the reference: a write
    /// through a preset would change every later use of it.
    /// </summary>
    public eGuiOverlayTransitionType inTransitionType = eGuiOverlayTransitionType.STANDARD_VANILLA;
    public eGuiOverlayTransitionType outTransitionType = eGuiOverlayTransitionType.STANDARD_VANILLA;

    /// <summary>The first-run opening.</summary>
    public static readonly IntroSlidesOverlayInitialConfiguration VanillaIn =
        new(eGuiOverlayTransitionType.STANDARD_VANILLA, eGuiOverlayTransitionType.STANDARD_VANILLA);

    /// <summary>The opening from the cog menu.</summary>
    public static readonly IntroSlidesOverlayInitialConfiguration FromOptionsMenu =
        new(eGuiOverlayTransitionType.INTRO_SLIDES_MENU_INTRO, eGuiOverlayTransitionType.STANDARD_VANILLA);

    /// <summary>
    /// Keeps the field defaults, which give the same two transitions as VanillaIn.
    /// </summary>
    public IntroSlidesOverlayInitialConfiguration()
    {
    }

    public IntroSlidesOverlayInitialConfiguration(eGuiOverlayTransitionType zIn, eGuiOverlayTransitionType zOut)
    {
        inTransitionType = zIn;
        outTransitionType = zOut;
    }

    public eGuiOverlayTransitionType InTransitionType
    {
        get => inTransitionType;
        set => inTransitionType = value;
    }

    public eGuiOverlayTransitionType OutTransitionType
    {
        get => outTransitionType;
        set => outTransitionType = value;
    }

    /// <summary>
    /// The copy can be changed without touching the preset it came from.
    /// </summary>
    public IntroSlidesOverlayInitialConfiguration Clone() => Clone(this);

    /// <summary>
    /// Copies the two transitions by hand through the constructor, so a field added to this class
    /// has to be added here as well.
    /// </summary>
    public static IntroSlidesOverlayInitialConfiguration Clone(IntroSlidesOverlayInitialConfiguration zConfig)
        => new(zConfig.inTransitionType, zConfig.outTransitionType);
}
