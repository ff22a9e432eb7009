namespace ZephParty.Debug;

/// <summary>The prototype screen has no device-specific inputs.</summary>
public class GameplayPrototypeScreenDeviceSpecificUserInputs
{
}
