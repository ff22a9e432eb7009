using ZephParty.Core.Logging;

namespace ZephParty.Shell.Devices;

/// <summary>The app-control service on a desktop: going to the background minimises the window.</summary>
public static class AppControlPluginDesktop
{
    /// <summary>Minimises the program's window; the host installs it when it opens one.</summary>
    public static Action? MinimiseWindow { get; set; }

    public static void MoveAppToBackground()
    {
        if (MinimiseWindow == null)
        {
            Dbg.Log("No window to minimise");
            return;
        }
        MinimiseWindow();
    }
}
