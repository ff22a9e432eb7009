using ZephParty.Engine.Scenes;

namespace ZephParty.Debug.Cheats;

/// <summary>The cheat menu's view; the registry is inert, so it shows nothing.</summary>
public class StaticCheatObjectView : Component
{
}
