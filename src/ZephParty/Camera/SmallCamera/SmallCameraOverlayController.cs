/*
 * Gives callers typed access to the small camera overlay's state within the GUI state.
 */
using ZephParty.Gui.Framework;

namespace ZephParty.Camera.SmallCamera;

public class SmallCameraOverlayController : GuiOverlayController
{
    public SmallCameraOverlayController(Func<GuiState> zGuiStateProvider) : base(zGuiStateProvider)
    {
    }

    /// <summary>
    /// Null when the stored state does not implement the interface.
    /// </summary>
    public IWritableSmallCameraOverlayState? RetrieveThisOverlayWritableState()
        => RetrieveOverlayState(eGuiOverlayType.SMALL_CAMERA) as IWritableSmallCameraOverlayState;
}
