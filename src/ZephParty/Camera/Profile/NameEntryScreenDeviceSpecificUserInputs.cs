namespace ZephParty.Camera.Profile;

/// <summary>The name entry screen's widgets are the same on every device.</summary>
public class NameEntryScreenDeviceSpecificUserInputs
{
}
