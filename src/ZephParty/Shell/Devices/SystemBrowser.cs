using ZephParty.Core.Logging;
using ZephParty.Engine.Platform;

namespace ZephParty.Shell.Devices;

/// <summary>
/// Opens a web page in the system browser. Only https addresses are opened; the host's opener receives the address
/// as one argument of its own, never through a shell.
/// </summary>
public static class SystemBrowser
{
    /// <summary>Opens the page; false when the address is refused.</summary>
    public static bool OpenUrl(string? zUrl)
    {
        if (!TryGetHttpsAddress(zUrl, out var address))
        {
            Dbg.LogWarning("Refused to open a link that is not an https address: " + zUrl);
            return false;
        }
        LastOpenedAddress = address;
        OpenedCount++;
        PlatformServices.App.OpenUrl(address);
        return true;
    }

    /// <summary>The address last handed to the host, and how many have been (main thread only).</summary>
    public static string? LastOpenedAddress { get; private set; }

    public static int OpenedCount { get; private set; }

    /// <summary>The normalised form of an absolute https address with a host; false for anything else.</summary>
    public static bool TryGetHttpsAddress(string? zUrl, out string zAddress)
    {
        zAddress = "";
        if (string.IsNullOrWhiteSpace(zUrl)) return false;
        if (!Uri.TryCreate(zUrl.Trim(), UriKind.Absolute, out var uri)) return false;
        if (uri.Scheme != Uri.UriSchemeHttps || string.IsNullOrEmpty(uri.Host)) return false;
        zAddress = uri.AbsoluteUri;
        return true;
    }
}
