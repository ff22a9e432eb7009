using System.Diagnostics;
using ZephParty.Engine.Scenes;

namespace ZephParty.Engine.Platform;

/// <summary>App control through the current world: quit ends the host's loop; going to the background and opening
/// pages go to the host's handlers when it has them (a headless run only records them).</summary>
public sealed class HostAppControl : IAppControl
{
    /// <summary>The host's minimise; none in a headless run.</summary>
    public Action? MoveToBackgroundHandler { get; set; }

    /// <summary>Whether to hand pages to the desktop's opener (xdg-open); off for headless runs and tests.</summary>
    public bool LaunchBrowser { get; set; }

    public int QuitCalls { get; private set; }
    public int MoveToBackgroundCalls { get; private set; }
    public string? LastOpenedUrl { get; private set; }

    public void Quit()
    {
        QuitCalls++;
        EngineWorld.Current?.RequestQuit();
    }

    public void MoveToBackground()
    {
        MoveToBackgroundCalls++;
        MoveToBackgroundHandler?.Invoke();
    }

    public void OpenUrl(string zUrl)
    {
        if (!Uri.TryCreate(zUrl, UriKind.Absolute, out var uri) || (uri.Scheme != Uri.UriSchemeHttp && uri.Scheme != Uri.UriSchemeHttps && uri.Scheme != Uri.UriSchemeMailto))
        {
            EngineLog.LogWarning($"Not opening '{zUrl}': only http, https and mailto addresses are opened");
            return;
        }
        LastOpenedUrl = uri.AbsoluteUri;
        EngineLog.Log($"Opening {uri.AbsoluteUri}");
        if (!LaunchBrowser) return;
        try
        {
            var psi = new ProcessStartInfo("xdg-open") { UseShellExecute = false };
            psi.ArgumentList.Add(uri.AbsoluteUri);
            Process.Start(psi)?.Dispose();
        }
        catch (Exception e) when (e is System.ComponentModel.Win32Exception or InvalidOperationException)
        {
            EngineLog.LogWarning($"No browser could be started: {e.Message}");
        }
    }
}
