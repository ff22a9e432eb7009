using ZephParty.Engine.Scenes;

namespace ZephParty.Core.Infrastructure;

internal static class SceneComponentCache
{
    /// <summary>A cached component counts only while it lives in the current world: a destroyed one, or one
    /// left over from a world that has been replaced, is missing.</summary>
    public static bool IsUsable(Component? zComponent)
        => zComponent != null && zComponent.IsAlive && zComponent.SceneObject.World == EngineWorld.Current;
}
