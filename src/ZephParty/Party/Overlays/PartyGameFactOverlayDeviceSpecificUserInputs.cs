namespace ZephParty.Party.Overlays;

/// <summary>The fact overlay's widgets are the same on every device.</summary>
public class PartyGameFactOverlayDeviceSpecificUserInputs
{
}
