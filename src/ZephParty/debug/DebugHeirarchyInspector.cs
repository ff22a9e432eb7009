using ZephParty.Engine.Scenes;

namespace ZephParty.Debug;

/// <summary>Marks an object for a developer looking through the hierarchy; it does nothing itself.</summary>
public class DebugHeirarchyInspector : Component
{
}
