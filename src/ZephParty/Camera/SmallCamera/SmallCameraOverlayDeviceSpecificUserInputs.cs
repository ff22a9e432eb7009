namespace ZephParty.Camera.SmallCamera;

/// <summary>The small camera overlay's widgets are the same on every device.</summary>
public class SmallCameraOverlayDeviceSpecificUserInputs
{
}
