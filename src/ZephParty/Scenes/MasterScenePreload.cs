using ZephParty.Activities.Trivia;
using ZephParty.Camera.FaceTracking;
using ZephParty.Core.Infrastructure;
using ZephParty.Core.Localisation;
using ZephParty.Core.Textures;
using ZephParty.Engine.Platform;
using ZephParty.Gui.Background;
using ZephParty.Gui.Widgets;
using ZephParty.PassPlay;
using ZephParty.Shell;
using ZephParty.Shell.Devices;
using ZephParty.Telemetry;

namespace ZephParty.Scenes;

/// <summary>
/// While the loading scene shows its display, decodes on worker threads the pictures the main scene shows first
/// (the shared background, the logos, the stand-in picture, the stored selfies, the power play effects and, on a
/// first run, the intro slides), reads the pass-and-play texts and reads the background data and the button
/// profiles once, so the frame that builds the main scene takes the pictures and texts ready-made and reads those
/// files with code already compiled. The face detector (the native library and its cascade file) is made here too:
/// the main scene's first frame would otherwise make it, with the same files.
/// </summary>
public static class MasterScenePreload
{
    /// <summary>Returns at once: even starting the work (the paths, the tables they come from) is left to a worker,
    /// since the loading scene's first frame waits for whatever runs here.</summary>
    public static void Start()
    {
        var resources = PlatformServices.Resources;
        if (resources == null) return;
        StartupWorkers.Run(() =>
        {
            // Nothing here is needed: what fails is simply loaded when the main scene asks for it.
            try { StartOnWorker(resources); }
            catch (Exception e) { EngineLog.LogException(e); }
        });
    }

    private static void StartOnWorker(IPackagedResources zResources)
    {
        PackagedTextures.Prefetch(DebugTextureProvider.PLACEHOLDER_RESOURCE);
        // The start screen's and the main menu's logos, as the device's language picks them.
        var locale = LoadingScenePreload.DeviceLocale();
        foreach (var prefix in new[] { LocalisedLogoImage.MAIN_NO_GLITTER_IMAGE_NAME_PREFIX, LocalisedLogoImage.MAIN_IMAGE_NAME_PREFIX })
            PackagedTextures.Prefetch(ResourcesPath.Combine(LocalisedLogoImage.IMAGES_LOCATION_IN_RESOURCES, AbstractLocalisedLogo.GetLocalisedLogoAssetName(prefix, locale)));
        for (int i = 0; i < MasterSceneBuilder.SKIP_PROFILE_SELFIE_COUNT; i++) PackagedTextures.Prefetch(MasterSceneBuilder.SKIP_PROFILE_SELFIE_RESOURCE + i);
        // The background's picture is named by its data, read here on a worker too.
        StartupWorkers.Run(() =>
        {
            if (!zResources.TryLoadText(BackgroundManager.DATA_RESOURCE_PATH, out var text)) return;
            var data = BackgroundDataLibrary.Parse(text, out _);
            if (data == null) return;
            foreach (var background in data.backgrounds)
                if (!string.IsNullOrEmpty(background.texturePathInResources)) PackagedTextures.Prefetch(background.texturePathInResources);
        });
        // Read and dropped: the main scene's first button reads them for itself.
        StartupWorkers.Run(() =>
        {
            if (zResources.TryLoadText(ButtonInteractionProfileHelper.RESOURCE_PATH, out var text)) ButtonInteractionProfileHelper.Parse(text, out _);
        });
        // The pass-and-play score badges are drawn pixel by pixel into their atlas, which the hidden share layout
        // of the main scene takes when it is built.
        // The Western set: the worker does not ask the scene's language, which only the main thread may read.
        StartupWorkers.Run(static () => _ = PassPlayScoreLook.AtlasFor(PassPlayScoreLook.LATIN_NUMERALS));
        // The power play effect pictures, which the main scene's build would otherwise start decoding.
        PowerPlayEffectLook.Prefetch();
        // The pass-and-play question table and kill lists, which the main scene's build reads.
        TextAsset.Prefetch(PassPlayQuestionDataLibrary.QUESTION_TABLE_RESOURCE);
        foreach (var path in PassPlayQuestionDataLibrary.KillListResources()) TextAsset.Prefetch(path);
        // A first run opens the intro slides (even -skipIntro, which closes them at once, lets them play their way
        // out), and the slides decode their pictures when they first show.
        if (!File.Exists(AppTelemetryStateSerialiser.AppTelemetryJSONFilePath))
            foreach (var path in OverlayViewsBuilder.IntroSlidePictures()) PackagedTextures.Prefetch(path);
        // The desktop's network address, found by listing the interfaces, is kept until the network changes; the
        // main scene's connectivity service asks for it as it wakes.
        if (DeviceServiceVariants.Current == eDeviceServiceVariant.DESKTOP) StartupWorkers.Run(static () => DeviceConnectivityPluginDesktop.GetLocalWifiIPAddress());
        StartupWorkers.Run(() =>
        {
            var settings = zResources.TryLoadText(FaceTrackingSettings.RESOURCE_PATH, out var text) ? FaceTrackingSettings.Parse(text) : new FaceTrackingSettings();
            settings.WithPathsFromEnvironment();
            HybridFaceDetectionPluginNativeInterface.Paths = new FaceTrackingDataPaths { cascadePath = settings.cascadePath, landmarkModelPath = settings.landmarkModelPath };
            HybridFaceDetectionPluginNativeInterface.setup();
        });
    }
}
