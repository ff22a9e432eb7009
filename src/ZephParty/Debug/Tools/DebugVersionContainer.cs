/*
 * Gives static access to a component holding a version string; the last one to wake becomes the
 * instance.
 */
using ZephParty.Engine.Scenes;

namespace ZephParty.Debug.Tools;

public class DebugVersionContainer : Component
{
    private static DebugVersionContainer? instance;
    public string version = "";

    protected override void Awake() => instance = this;

    public static DebugVersionContainer? Instance
    {
        get
        {
            // A missing or destroyed instance is looked up again in the current world, so the
            // result can still be null.
            if (instance == null || instance.IsDestroyed) instance = EngineWorld.Current?.FindFirst<DebugVersionContainer>();
            return instance;
        }
    }

    public void SetVersion(string zVersion) => version = zVersion;

    public string GetVersion() => version;
}
