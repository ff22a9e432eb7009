/*
 * Creates the controllers of six overlays together and keeps them for as long as the container
 * lives. Each receives the same state provider, a delegate rather than a GuiState, so a controller
 * can ask for the state at the moment it needs it. Callers reach a controller through its getter
 * and get the same instance on each read.
 */
using ZephParty.Debug;
using ZephParty.Party.Screens;
using ZephParty.Shell;

namespace ZephParty.Gui.Framework;

/// <summary>One controller per overlay with writable state of its own. The overlays' features add theirs here
/// (small camera, frame rate, battery, options, intro slides, party game fact, in that order).</summary>
public class GuiOverlayControllerContainer
{
    private readonly Func<GuiState> guiStateProvider;
    private readonly Camera.SmallCameraOverlayController smallCameraOverlayController;
    private readonly FramerateDisplayOverlayController framerateController;
    private readonly BatteryDisplayOverlayController batteryController;
    private readonly OptionsOverlayController optionsController;
    private readonly IntroSlidesOverlayController introSlidesController;
    private readonly PartyGameFactOverlayController partyGameFactOverlayController;

    /// <summary>
    /// The provider is only stored and handed on here, not called by this constructor. A new
    /// overlay controller needs a field, a line here and a getter; the readonly field can be set
    /// only during construction.
    /// </summary>
    public GuiOverlayControllerContainer(Func<GuiState> zGuiStateProvider)
    {
        guiStateProvider = zGuiStateProvider;
        smallCameraOverlayController = new Camera.SmallCameraOverlayController(zGuiStateProvider);
        framerateController = new FramerateDisplayOverlayController(zGuiStateProvider);
        batteryController = new BatteryDisplayOverlayController(zGuiStateProvider);
        optionsController = new OptionsOverlayController(zGuiStateProvider);
        introSlidesController = new IntroSlidesOverlayController(zGuiStateProvider);
        partyGameFactOverlayController = new PartyGameFactOverlayController(zGuiStateProvider);
    }

    public Camera.SmallCameraOverlayController SmallCameraOverlayController => smallCameraOverlayController;

    public FramerateDisplayOverlayController FramerateController => framerateController;

    public BatteryDisplayOverlayController BatteryController => batteryController;

    public OptionsOverlayController OptionsController => optionsController;

    public IntroSlidesOverlayController IntroSlidesController => introSlidesController;

    public PartyGameFactOverlayController PartyGameFactOverlayController => partyGameFactOverlayController;

    /// <summary>
    /// Lets a subclass build further controllers on the same provider as the ones above.
    /// </summary>
    protected Func<GuiState> GuiStateProvider => guiStateProvider;
}
