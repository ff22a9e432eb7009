using ZephParty.Engine.Scenes;

namespace ZephParty.Debug.Cheats;

/// <summary>Placeholder for device information cheats; it offers none.</summary>
public class CheatDeviceInfo : Component
{
    protected override void Start() { }

    protected override void Update() { }
}
