using ZephParty.Gui.Framework;

namespace ZephParty.Camera.FaceDetectionTest;

/// <summary>The screen raises no input events: its buttons act on the state and the camera directly.</summary>
public class FaceDetectionTestScreenUserInputRelayer : GuiUserInputRelayer<FaceDetectionTestScreenDeviceSpecificUserInputs, FaceDetectionTestScreenSharedUserInputs>
{
    protected override void RegisterInputListeners()
    {
    }
}
