using ZephParty.Engine.Platform;

namespace ZephParty.Shell.Devices;

/// <summary>
/// The device-info service on a desktop: the user-interface culture the host reports, or the locale the environment names
/// ("en_GB.UTF-8" gives "en_GB") where the runtime knows no culture.
/// </summary>
public static class DeviceInfoPluginDesktop
{
    private static readonly string[] LOCALE_VARIABLES = { "LC_ALL", "LC_MESSAGES", "LANG" };

    public static string? GetDeviceLanguageCode()
    {
        var name = PlatformServices.Device.UiCulture.Name;
        if (!string.IsNullOrEmpty(name)) return name;
        foreach (var variable in LOCALE_VARIABLES)
        {
            var locale = LocaleFromEnvironmentText(Environment.GetEnvironmentVariable(variable));
            if (locale != null) return locale;
        }
        return null;
    }

    /// <summary>The language and region of a POSIX locale text, without its encoding and modifier; none for the
    /// neutral "C" and "POSIX" locales.</summary>
    public static string? LocaleFromEnvironmentText(string? zText)
    {
        if (string.IsNullOrEmpty(zText)) return null;
        int cut = zText.IndexOfAny(new[] { '.', '@' });
        var locale = cut >= 0 ? zText.Substring(0, cut) : zText;
        if (locale.Length == 0 || locale == "C" || locale == "POSIX") return null;
        return locale;
    }
}
