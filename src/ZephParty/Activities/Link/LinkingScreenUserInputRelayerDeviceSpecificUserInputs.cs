namespace ZephParty.Activities.Link;

/// <summary>The linking screen has no inputs of its own per device.</summary>
public class LinkingScreenUserInputRelayerDeviceSpecificUserInputs
{
}
