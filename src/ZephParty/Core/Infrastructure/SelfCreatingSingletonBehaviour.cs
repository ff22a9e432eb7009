using ZephParty.Engine.Scenes;

namespace ZephParty.Core.Infrastructure;

/// <summary>
/// A singleton component that creates its own top-level object "SINGLETON_" + the class's full name on first use,
/// unless one is already in the scene. Nothing is created once the app has begun to quit.
/// </summary>
public abstract class SelfCreatingSingletonBehaviour<T> : Component
    where T : SelfCreatingSingletonBehaviour<T>, IEarlyConstructor, new()
{
    private static T? instance;

    /// <summary>The app runs until its world begins to quit. Kept per world rather than as one flag for the
    /// program, so that a finished world (a test's, a reloaded app's) does not block every later one.</summary>
    private static bool AppRunning => EngineWorld.Current is { IsQuitting: false };

    public static T? Instance
    {
        get
        {
            if (!SceneComponentCache.IsUsable(instance)) Create();
            return SceneComponentCache.IsUsable(instance) ? instance : null;
        }
    }

    private static void Create()
    {
        var world = EngineWorld.Current;
        var found = world?.FindFirst<T>();
        if (found != null)
        {
            instance = found.SceneObject.GetComponent<T>();
            return;
        }
        if (world == null || !AppRunning) return;
        var holder = new SceneObject("SINGLETON_" + typeof(T).FullName, world);
        var created = holder.AddComponent<T>();
        if (created.IsDestroyed) return;
        instance = created;
        created.OnCreate();
    }

    protected override void Awake()
    {
        var world = SceneObject.World;
        var all = world?.FindAll<T>() ?? new List<T> { (T)this };
        if (all.Count == 1 && ReferenceEquals(all[0], this))
        {
            instance = (T)this;
            ((T)this).OnAwake();
            return;
        }
        // A duplicate: its own object goes, taking the duplicate with it.
        if (all.Count >= 2) SceneObject.Destroy();
    }
}
