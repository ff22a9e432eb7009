namespace ZephParty.Camera.Profile;

/// <summary>The confirm screen's widgets are the same on every device.</summary>
public class ConfirmProfileScreenDeviceSpecificUserInputs
{
}
