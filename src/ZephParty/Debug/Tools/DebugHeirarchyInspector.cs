using ZephParty.Engine.Scenes;

namespace ZephParty.Debug.Tools;

/// <summary>Marks an object for a developer looking through the hierarchy; it does nothing itself.</summary>
public class DebugHeirarchyInspector : Component
{
}
