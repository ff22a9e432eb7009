using ZephParty.Gui.Framework;

namespace ZephParty.Camera.SmallCamera;

/// <summary>The small camera overlay: it has no fields of its own; it shows the camera state.</summary>
public class SmallCameraOverlayState : TransitioningGuiOverlayState, IWritableSmallCameraOverlayState
{
    public SmallCameraOverlayState() : base(eGuiOverlayType.SMALL_CAMERA)
    {
    }
}
