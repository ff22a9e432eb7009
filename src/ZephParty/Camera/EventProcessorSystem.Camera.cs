/*
 * Gives the hub its camera and app image container controllers, both null despite their
 * non-nullable types until WireCamera has created them.
 */
using ZephParty.Camera;

namespace ZephParty.Core.Hub;

// The camera's controllers.
public partial class EventProcessorSystem
{
    public virtual CameraController CameraController { get; set; } = null!;
    public virtual AppImageContainerController AppImageContainerController { get; set; } = null!;

    partial void WireCamera()
    {
        CameraController = new CameraController();
        AppImageContainerController = new AppImageContainerController();
    }
}
