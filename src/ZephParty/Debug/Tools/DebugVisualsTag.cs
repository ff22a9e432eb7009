using ZephParty.Engine.Scenes;

namespace ZephParty.Debug.Tools;

/// <summary>Tags an object as a debug visual; it does nothing itself.</summary>
public class DebugVisualsTag : Component
{
}
