namespace ZephParty.Debug.Prototype;

/// <summary>The prototype screen has no device-specific inputs.</summary>
public class GameplayPrototypeScreenDeviceSpecificUserInputs
{
}
