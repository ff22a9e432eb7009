using ZephParty.Core.Localisation;
using ZephParty.Engine.Gui;
using ZephParty.Engine.Platform;
using ZephParty.Shell;

namespace ZephParty.Scenes;

/// <summary>
/// Started while the window opens: decodes on a worker the publisher picture the loading scene shows first, in the
/// version for the device's language, and loads the font its texts are measured with, so the loading scene's build
/// and first frame only take them.
/// </summary>
public static class LoadingScenePreload
{
    /// <summary>Returns at once: the language is read and the decode started on a worker, so the window opens
    /// meanwhile.</summary>
    public static void Start()
    {
        if (PlatformServices.Resources == null) return;
        StartupWorkers.Run(static () => PackagedTextures.Prefetch(LoadingScreenDisplay.IMAGES_LOCATION_IN_RESOURCES + LoadingScreenDisplay.GetNameForVelmarImage(DeviceLocale())));
        // The loading scene's texts are measured with the app's font, read and parsed here meanwhile.
        StartupWorkers.Run(static () => _ = GuiFont.Default);
    }

    /// <summary>The locale the localisation manager takes from the device's language when the app starts.</summary>
    public static LocaleCode DeviceLocale()
    {
        LocalisationHelper.DetectLanguageThroughPlugin(out var language, out var region);
        return LocalisationHelper.ReplaceLocaleIfUnfinished(LocalisationHelper.DetermineLocaleForDeviceLanguageCode(language, region));
    }
}
