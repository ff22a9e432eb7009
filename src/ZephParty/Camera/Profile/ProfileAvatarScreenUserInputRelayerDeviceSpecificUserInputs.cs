namespace ZephParty.Camera.Profile;

/// <summary>The avatar screen's widgets are the same on every device.</summary>
public class ProfileAvatarScreenUserInputRelayerDeviceSpecificUserInputs
{
}
