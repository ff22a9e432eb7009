/*
 * Extends the provider with the two camera controllers, so request processors holding it can reach
 * them.
 */
using ZephParty.Camera;

namespace ZephParty.Core.Hub;

// The camera's controllers.
public partial interface IRequestProcessorControllerProvider
{
    CameraController CameraController { get; }
    AppImageContainerController AppImageContainerController { get; }
}
