using ZephParty.Core.Localisation;
using ZephParty.Engine.Platform;
using ZephParty.Shell;

namespace ZephParty.Scenes;

/// <summary>
/// Started while the window opens: decodes on a worker the publisher picture the loading scene shows first, in the
/// version for the device's language, so the loading scene's first frame only takes it.
/// </summary>
public static class LoadingScenePreload
{
    public static void Start()
    {
        if (PlatformServices.Resources == null) return;
        // The loading scene picks its picture by the device's language, as the localisation manager sets it.
        LocalisationHelper.DetectLanguageThroughPlugin(out var language, out var region);
        var locale = LocalisationHelper.ReplaceLocaleIfUnfinished(LocalisationHelper.DetermineLocaleForDeviceLanguageCode(language, region));
        PackagedTextures.Prefetch(LoadingScreenDisplay.IMAGES_LOCATION_IN_RESOURCES + LoadingScreenDisplay.GetNameForVelmarImage(locale));
    }
}
