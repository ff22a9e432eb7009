/*
 * Adds the small camera overlay's controller to the container: the partial hook creates it and the
 * property hands it out.
 */
using ZephParty.Camera.SmallCamera;

namespace ZephParty.Gui.Framework;

// The small camera overlay's controller.
public partial class GuiOverlayControllerContainer
{
    /// <summary>
    /// Stays null until CreateCameraControllers has run, despite the non-nullable type.
    /// </summary>
    private SmallCameraOverlayController smallCameraOverlayController = null!;

    partial void CreateCameraControllers(Func<GuiState> zGuiStateProvider)
    {
        smallCameraOverlayController = new SmallCameraOverlayController(zGuiStateProvider);
    }

    public SmallCameraOverlayController SmallCameraOverlayController => smallCameraOverlayController;
}
