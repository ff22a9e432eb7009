/*
 * Builds the frame rate and battery overlay controllers from one shared GUI state provider and
 * exposes them. Both properties are null until CreateDebugControllers has run, so nothing may read
 * them before that.
 */
using ZephParty.Debug.Overlays;

namespace ZephParty.Gui.Framework;

// The frame rate and battery displays' controllers.
public partial class GuiOverlayControllerContainer
{
    private FramerateDisplayOverlayController framerateController = null!;
    private BatteryDisplayOverlayController batteryController = null!;

    partial void CreateDebugControllers(Func<GuiState> zGuiStateProvider)
    {
        framerateController = new FramerateDisplayOverlayController(zGuiStateProvider);
        batteryController = new BatteryDisplayOverlayController(zGuiStateProvider);
    }

    public FramerateDisplayOverlayController FramerateController => framerateController;

    public BatteryDisplayOverlayController BatteryController => batteryController;
}
