namespace ZephParty.Activities.Sort;

/// <summary>The sorting screen has no inputs of its own per device.</summary>
public class SortingScreenUserInputRelayerDeviceSpecificUserInputs
{
}
