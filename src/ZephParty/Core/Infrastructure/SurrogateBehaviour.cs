using ZephParty.Engine.Scenes;

namespace ZephParty.Core.Infrastructure;

/// <summary>A component on which code that owns no component runs its timed routines.</summary>
public sealed class SurrogateBehaviour : Component
{
    private static SurrogateBehaviour? instance;

    public static SurrogateBehaviour Instance
    {
        get
        {
            EnsureExists();
            return instance!;
        }
    }

    public static void EnsureExists()
    {
        if (SceneComponentCache.IsUsable(instance)) return;
        var holder = new SceneObject(nameof(SurrogateBehaviour), EngineWorld.Current);
        instance = holder.AddComponent<SurrogateBehaviour>();
    }
}
