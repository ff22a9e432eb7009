namespace ZephParty.Camera.ArEffects;

/// <summary>The screen is the same on tablets and phones.</summary>
public class ArEffectsScreenUserInputRelayerDeviceSpecificUserInputs
{
}
