using ZephParty.Engine.Platform;

namespace ZephParty.Shell.Devices;

/// <summary>The app-control service on a desktop: going to the background minimises the window.</summary>
public static class AppControlPluginDesktop
{
    public static void MoveAppToBackground() => PlatformServices.App.MoveToBackground();
}
