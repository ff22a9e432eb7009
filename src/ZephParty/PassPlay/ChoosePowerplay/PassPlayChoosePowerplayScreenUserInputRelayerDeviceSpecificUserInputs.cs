namespace ZephParty.PassPlay.ChoosePowerplay;

/// <summary>The power play choice has no inputs of its own per device.</summary>
public class PassPlayChoosePowerplayScreenUserInputRelayerDeviceSpecificUserInputs
{
}
