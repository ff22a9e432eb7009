/*
 * Takes the language and region from the device plug-in, or the fallback language when the plug-in
 * gives no usable code.
 */
using ZephParty.Shell.Devices;

namespace ZephParty.Core.Localisation;

// The language the device reports.
public static partial class LocalisationHelper
{
    public static partial void DetectLanguageThroughPlugin(out string zLanguageCode, out string? zRegionCode)
    {
        DeviceInfoPlugin.GetDeviceLanguageCode(out var language, out var region);
        // The region is dropped too, so it never accompanies a fallback language.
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
