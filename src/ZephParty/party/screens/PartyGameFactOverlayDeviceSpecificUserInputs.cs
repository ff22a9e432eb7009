namespace ZephParty.Party.Screens;

/// <summary>The fact overlay's widgets are the same on every device.</summary>
public class PartyGameFactOverlayDeviceSpecificUserInputs
{
}
