using System.Diagnostics;
using System.ComponentModel;
using ZephParty.Core.Logging;

namespace ZephParty.Shell.Devices;

/// <summary>
/// Opens a web page in the desktop's browser. Only https addresses are opened, and the address reaches the opener
/// as one argument of its own, never through a shell, so no text in it can run as a command or become an option.
/// </summary>
public static class SystemBrowser
{
    public const string OPENER = "xdg-open";

    /// <summary>Starts a process; replaced by tests, which must not open a browser.</summary>
    internal static Func<ProcessStartInfo, bool> Launcher { get; set; } = StartDetached;

    /// <summary>Opens the page; false when the address is refused or the opener could not be started.</summary>
    public static bool OpenUrl(string? zUrl)
    {
        if (!TryGetHttpsAddress(zUrl, out var address))
        {
            Dbg.LogWarning("Refused to open a link that is not an https address: " + zUrl);
            return false;
        }
        var start = new ProcessStartInfo(OPENER) { UseShellExecute = false };
        start.ArgumentList.Add(address);
        return Launcher(start);
    }

    /// <summary>The normalised form of an absolute https address; false for anything else.</summary>
    public static bool TryGetHttpsAddress(string? zUrl, out string zAddress)
    {
        zAddress = "";
        if (string.IsNullOrWhiteSpace(zUrl)) return false;
        if (!Uri.TryCreate(zUrl.Trim(), UriKind.Absolute, out var uri)) return false;
        if (uri.Scheme != Uri.UriSchemeHttps || string.IsNullOrEmpty(uri.Host)) return false;
        zAddress = uri.AbsoluteUri;
        return true;
    }

    private static bool StartDetached(ProcessStartInfo zStart)
    {
        try
        {
            using var process = Process.Start(zStart);
            return process != null;
        }
        catch (Exception e) when (e is Win32Exception or InvalidOperationException)
        {
            Dbg.LogWarning("The system browser could not be started: " + e.Message);
            return false;
        }
    }
}
