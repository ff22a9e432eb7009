/*
 * Holds one CameraState and hands out that same object for reading and writing.
 */
using ZephParty.Camera;

namespace ZephParty.Core.State;

// The camera's state.
public partial class AppState
{
    private readonly CameraState cameraState = new();

    public CameraState CameraState => cameraState;
    public IWritableCameraState WritableCameraState => cameraState;
}
