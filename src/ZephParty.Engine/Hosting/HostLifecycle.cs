using ZephParty.Engine.Platform;
using ZephParty.Engine.Scenes;

namespace ZephParty.Engine.Hosting;

/// <summary>What every host does when the app goes to the background or ends: the preferences are saved on the
/// way out, since an app in the background may be ended without another word.</summary>
public static class HostLifecycle
{
    public static void SetPaused(EngineWorld zWorld, bool zPaused)
    {
        zWorld.SetPaused(zPaused);
        if (!zPaused) return;
        PlatformServices.Preferences?.Save();
        PlatformServices.Preferences?.Flush();
    }

    /// <summary>Quit reaches every component, the scenes are destroyed and the preferences written.</summary>
    public static void Shutdown(EngineWorld zWorld)
    {
        zWorld.Quit();
        PlatformServices.Preferences?.Save();
        PlatformServices.Preferences?.Flush();
    }
}
