using ZephParty.Gui.Framework;

namespace ZephParty.Debug.Overlays;

public class FramerateDisplayOverlayController : GuiOverlayController
{
    public FramerateDisplayOverlayController(Func<GuiState> zGuiStateProvider) : base(zGuiStateProvider) { }

    /// <summary>Adds the rate while the overlay is open; nothing otherwise.</summary>
    public void SetFrameRate(float zFrameRate)
    {
        if (RetrieveOverlayState(eGuiOverlayType.FRAMERATE_DISPLAY) is IWritableFramerateDisplayOverlayState state) state.Framerate = zFrameRate;
    }
}
