using ZephParty.Engine.Scenes;

namespace ZephParty.Core.Infrastructure;

/// <summary>
/// A scene component of which one exists, reached through <see cref="Instance"/>. The instance is found on first
/// use and cached; a destroyed one (or one of a world that is no longer current) counts as missing, and a missing
/// one is searched for again on every access.
/// </summary>
public abstract class SingletonBehaviour<T> : Component where T : SingletonBehaviour<T>
{
    private static T? instance;

    public static T? Instance
    {
        get
        {
            if (SceneComponentCache.IsUsable(instance)) return instance;
            instance = EngineWorld.Current?.FindFirst<T>();
            return instance;
        }
        set => instance = value;
    }
}
