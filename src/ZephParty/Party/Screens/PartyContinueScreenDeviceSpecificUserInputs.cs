namespace ZephParty.Party.Screens;

/// <summary>The continue screen's widgets are the same on every device.</summary>
public class PartyContinueScreenDeviceSpecificUserInputs
{
}
