using ZephParty.Shell.Devices;

namespace ZephParty.Core.Localisation;

// The language the device reports.
public static partial class LocalisationHelper
{
    /// <summary>The device's language and region; "en" without region when the device reports no usable language.</summary>
    public static void DetectLanguageThroughPlugin(out string zLanguageCode, out string? zRegionCode)
    {
        DeviceInfoPlugin.GetDeviceLanguageCode(out var language, out var region);
        if (string.IsNullOrEmpty(language) || language.Length < 2)
        {
            zLanguageCode = FALLBACK_LANGUAGE_CODE;
            zRegionCode = null;
            return;
        }
        zLanguageCode = language;
        zRegionCode = region;
    }
}
