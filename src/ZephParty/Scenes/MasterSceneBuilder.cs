/*
 * Assembles the app's whole object tree under one root and connects its parts by hand. Build keeps
 * the workers and the GUI view in locals until the hub takes them, so both must exist before the
 * hub does. The GUI's containers are set before the view builders run, because these receive only
 * the view. Some screens are built now, others are registered as builders that run when first
 * shown. Services, command-line previews, automation, camera and cheats follow the hub. Since
 * creation order is also first-frame order, moving a line can change how the app starts.
 */
using ZephParty.Activities.Guess.Visuals;
using ZephParty.Core.App;
using ZephParty.Core.Hub;
using ZephParty.Core.Localisation;
using ZephParty.Core.Logging;
using ZephParty.Core.State;
using ZephParty.Core.Textures;
using ZephParty.Engine.Gui;
using ZephParty.Engine.Platform;
using ZephParty.Engine.Scenes;
using ZephParty.Gui.Background;
using ZephParty.Gui.Framework;
using ZephParty.Gui.Layout;
using ZephParty.Gui.Visuals;
using ZephParty.Harness;
using ZephParty.Harness.Automation;
using ZephParty.Link;
using ZephParty.Party;
using ZephParty.PassPlay;
using ZephParty.Party.Screens;
using ZephParty.Shell;
using ZephParty.Shell.Devices;
using ZephParty.Telemetry;
using ZephParty.Telemetry.Privacy;
using static ZephParty.Gui.Looks.ShellLook;
using ZephParty.Activities.Category;
using ZephParty.Activities.Guess;
using ZephParty.Activities.Link;
using ZephParty.Activities.Overrule;
using ZephParty.Activities.PowerPlaySelect;
using ZephParty.Activities.Sort;
using ZephParty.Activities.Trivia;
using ZephParty.Camera.ArEffects;
using ZephParty.Camera.FaceDetectionTest;
using ZephParty.Camera.Profile;
using ZephParty.Debug;
using ZephParty.Debug.Prototype;
using ZephParty.Harness.Setup;
using ZephParty.Link.Screens;
using ZephParty.Party.Overlays;
using ZephParty.PassPlay.FinalPhoto;
using ZephParty.PassPlay.Results;
using ZephParty.PassPlay.Share;
using ZephParty.Scenes.Developer;
using ZephParty.Gui.Looks;

namespace ZephParty.Scenes;

/// <summary>
/// Builds the main scene "App-Master": the version counter and the state owner first (the state's stamps read the
/// version), then the workers and the GUI view, then the hub wired to them, then the components whose first frames
/// start the app. Creation steps all run before any first frame; first frames run in the order built here.
/// </summary>
public static class MasterSceneBuilder
{
    public const string ROOT_NAME = "App";

    /// <summary>Fills the scene being built; the scene is the world's active scene while this runs.</summary>
    public static void Build(Scene zScene)
    {
        // Throws before anything is created if no world is current, so a failed call leaves no
        // partial tree.
        var world = EngineWorld.Current ?? throw new InvalidOperationException("No engine world to build the master scene in");
        var root = new SceneObject(ROOT_NAME, world);

        var state = Child(root, "State");
        var versions = state.AddComponent<VersionUtil>();
        // Both version files are assigned before the state manager is added below, so its stamps
        // have a version to read.
        versions.appVersionFile = TextAsset.Load(VersionUtil.APP_VERSION_RESOURCE);
        versions.stateVersionFile = TextAsset.Load(VersionUtil.STATE_VERSION_RESOURCE);
        state.AddComponent<StateManager>();
        // Texts are needed from the first views on; the loading scene normally made the manager already.
        Child(root, "Localisation").AddComponent<LocalisationSetUp>();
        var textures = Child(root, "Textures");
        // The share preview reaches this provider through its static Instance to store its drawn
        // photos.
        textures.AddComponent<DebugTextureProvider>();
        textures.AddComponent<DebugTextureTracking>();
        textures.AddComponent<ControlledImageResourceManager>();

        AddDeviceServices(Child(root, "Devices"));

        // The workers are added well before the hub; the ones it needs are kept in locals and
        // handed over in its initialiser further down.
        var workers = Child(root, "Workers");
        var tick = workers.AddComponent<TickWorker>();
        var app = workers.AddComponent<AppWorker>();
        // The same screen type is among those built ahead below, so a change of first screen
        // should be made in both places.
        app.initialScreenType = eGuiScreenType.STARTUP;
        var discovery = Child(root, "ConsoleDiscovery");
        discovery.AddComponent<ConsoleConnectivityDataSingleton>();
        discovery.AddComponent<ZoltDiscovery>();
        var console = workers.AddComponent<ConsoleConnectivityWorker>();
        var share = workers.AddComponent<SocialShareWorker>();
        var connection = workers.AddComponent<PartyGameConnectionWorker>();
        var permissions = workers.AddComponent<PermissionsWorker>();
        var wifi = workers.AddComponent<WifiConnectivityWorker>();
        var back = workers.AddComponent<AndroidBackButtonWorker>();
        var sound = SoundWorkerBuilder.Build(workers);

        var guiObject = Child(root, "Gui");
        var gui = guiObject.AddComponent<GuiView>();
        gui.root = guiObject.AddComponent<GuiRoot>();
        guiObject.AddComponent<GuiRootSuperWide>();
        // Draws each layer except the share image's: 1 << n sets the bit of layer n and ~ inverts
        // the mask. For a layer number of 3 that is 8 inverted, which leaves only bit 3 clear.
        guiObject.AddComponent<GuiCamera>().CullingMask = ~(1 << PassPlayShareViewsBuilder.SHARE_IMAGE_LAYER);
        guiObject.AddComponent<DragThresholdAdjuster>();
        guiObject.AddComponent<GyroManager>();
        // Carries the sunburst's angle and colours from screen to screen; the top bars are cloned by the screens.
        guiObject.AddComponent<ViewValueSingleton>();
        // Two variants of the top bar are built, the second with the flag set, and the container
        // component is added only after both, so they are in place when it is created.
        var templates = Child(guiObject, "ViewTemplates");
        TopBarViewTemplateBuilder.Build(templates);
        TopBarViewTemplateBuilder.Build(templates, true);
        templates.AddComponent<GuiViewTemplateContainer>();
        TextGarbleFix.Install();
        // The background and both containers are assigned before the first view builder below, as
        // the builders find their place through the view.
        gui.background = SharedBackgroundBuilder.Build(Child(guiObject, "Background"));
        gui.overlayContainer = Child(guiObject, "Overlays").AddComponent<GuiOverlayViewContainer>();
        gui.mainScreenContainer = Child(guiObject, "Screens").AddComponent<GuiScreenViewContainer>();
        ShellViewsBuilder.Build(gui);
        LinkViewsBuilder.Build(gui);
        OverlayViewsBuilder.Build(gui);
        PartyOverlayViewsBuilder.Build(gui);
        // Takes the GUI object as well as the view, unlike the other builders in this run.
        DebugViewsBuilder.Build(gui, guiObject);
        PartyScreenViewsBuilder.Build(gui);
        ProfileViewsBuilder.Build(gui);
        FaceDetectionTestViewsBuilder.Build(gui);
        ArEffectsViewsBuilder.Build(gui);
        ConnectionViewsBuilder.Build(gui);
        DebugServerSetupViewsBuilder.Build(gui);
        PassPlayShareViewsBuilder.Build(gui);
        PassPlayFinalPhotoViewBuilder.Build(gui);
        PassPlayScreenViewsBuilder.Build(gui);
        PassPlayResultScreenViewsBuilder.Build(gui);
        PassPlayResultsViewBuilder.Build(gui);
        GameplayPrototypeViewBuilder.Build(gui);
        // Taken once and captured by the lambdas below, so a screen built much later still uses
        // the layout measured here.
        var layout = ShellLayout.Current();
        // Registers a builder instead of building: the lambda runs with the parent it is given
        // when the screen is first shown, which keeps that work out of the scene's build. A screen
        // registered this way has no views to reach before then.
        gui.mainScreenContainer.BuildWhenFirstShown(eGuiScreenType.TRIVIA_ANSWER, zP => TriviaAnswerScreenViewBuilder.Build(zP, layout, ShellViewsBuilder.SCREEN_DEPTH));
        // The effect pictures decode on worker threads now, so building the answer screen only collects them.
        PowerPlayEffectLook.Prefetch();
        // What the app shows first is built with the scene, so its text atlases are under way at once.
        gui.mainScreenContainer.BuildAhead(eGuiScreenType.STARTUP, eGuiScreenType.INITIAL);
        // Built with the scene like the first screens, so opening the options does not have to
        // wait for its views.
        gui.overlayContainer.BuildAhead(eGuiOverlayType.OPTIONS);
        gui.mainScreenContainer.BuildWhenFirstShown(eGuiScreenType.GUESSTIMATE, zP => GuesstimateScreenViewBuilder.Build(zP, layout, ShellViewsBuilder.SCREEN_DEPTH));
        gui.mainScreenContainer.BuildWhenFirstShown(eGuiScreenType.LINKING, zP => LinkingScreenViewBuilder.Build(zP, layout, ShellViewsBuilder.SCREEN_DEPTH));
        gui.mainScreenContainer.BuildWhenFirstShown(eGuiScreenType.CATEGORY_SELECT, zP => CategorySelectScreenViewBuilder.Build(zP, layout, ShellViewsBuilder.SCREEN_DEPTH));
        gui.mainScreenContainer.BuildWhenFirstShown(eGuiScreenType.OVERRULE, zP => OverruleScreenViewBuilder.Build(zP, layout, ShellViewsBuilder.SCREEN_DEPTH));
        gui.mainScreenContainer.BuildWhenFirstShown(eGuiScreenType.POWER_PLAY_SELECT, zP => PowerPlaySelectScreenViewBuilder.Build(zP, layout, ShellViewsBuilder.SCREEN_DEPTH));
        gui.mainScreenContainer.BuildWhenFirstShown(eGuiScreenType.SORTING, zP => SortingScreenViewBuilder.Build(zP, layout, ShellViewsBuilder.SCREEN_DEPTH));

        // Each reference is set in the initialiser, before the hub is added to the tree, so the
        // hub never enters the world partly wired. A new worker that the hub needs has to be
        // created above and assigned here.
        var hub = new EventProcessorSystem
        {
            guiView = gui,
            consoleConnectivityWorker = console,
            appStart = app,
            socialShareWorker = share,
            tickWorker = tick,
            soundWorker = sound,
            connectionWorker = connection,
            permissionsWorker = permissions,
            wifiConnectivityWorker = wifi,
            androidBackButtonWorker = back,
        };
        // Placed before the services, so the hub's first frame comes ahead of theirs. The screen
        // previews find it by searching the world for its type.
        Child(root, "Hub").AddComponent(hub);

        var services = Child(root, "Services");
        services.AddComponent<AppAwake>();
        // The telemetry state first: it may open the intro slides, which the command line may then close.
        services.AddComponent<AppTelemetryStateSerialiser>();
        services.AddComponent<AppSerializationLeftovers>();
        // Comes after the telemetry state serialiser, so that one's first frame has already run
        // when the worker's begins.
        services.AddComponent<TelemetryWorker>();
        AddPrivacyConsent(Child(root, "PrivacyConsent"));
        services.AddComponent<DebugScreenStateFrameRate>();
        services.AddComponent<PartyGameColourProvider>();
        services.AddComponent<Activities.Hints.TutorialHintsBalanceLibrary>();
        services.AddComponent<EndOfGameFactManager>();
        // Filled in the same statement that adds it, during the build, and so before any first
        // frame can ask for a colour.
        services.AddComponent<PassPlayAvatarColorProvider>().SetPackagedColours();
        // The load is called during the build as well, ahead of the previews below, which may play
        // a game that needs questions.
        services.AddComponent<PassPlayQuestionDataLibrary>().LoadPackagedAssets();
        services.AddComponent<GuesstimateVisualDataLibrary>();
        // Each of the three calls adds a component only if its own option is on the command line;
        // a normal start gets none of them. They come after the telemetry state so that their
        // request to close the intro slides follows its opening of them.
        PartyScreensPreview.AddIfRequested(services);
        PassPlayScreensPreview.AddIfRequested(services);
        PassPlaySharePreview.AddIfRequested(services);
        services.AddComponent<PlayerImagesView>();
        services.AddComponent<DebugGameDataSaveAndLoad>();
        AddSkipProfileSelfies(services);
        // As in a release build: the runner starts only its INVALID player, which opens no run and reports nothing.
        var automation = Child(root, "AutomatedTests");
        automation.AddComponent<AutomatedTests>();
        Child(automation, "AutomaticGamePlayer").AddComponent<AutomaticGamePlayer>();
        // Camera and cheats hang directly under the root and come last, so their first frames run
        // after those of the parts above.
        CameraSceneBuilder.Build(root);
        CheatSceneBuilder.Build(root);
    }

    private static void AddPrivacyConsent(SceneObject zObject)
    {
        // The chain is built from its end: the task first, then the controller that uses it, then
        // the monitor and the API. These last two share the one controller, so they act on the
        // same consent handling.
        var task = zObject.AddComponent<OpenPreferencesTask>();
        var controller = zObject.AddComponent<AppPrivacyPermissionController>();
        controller.openPreferencesTask = task;
        zObject.AddComponent<AppPrivacyPermissionMonitor>().privacyPermissionController = controller;
        zObject.AddComponent<AppPrivacyPermissionApi>().privacyPermissionController = controller;
    }

    /// <summary>
    /// A prefix, not a full name: the number is appended when loading, which gives Selfie0, Selfie1
    /// and Selfie2 for a count of 3.
    /// </summary>
    public const string SKIP_PROFILE_SELFIE_RESOURCE = "DebugImages/Selfies/Selfie";
    /// <summary>
    /// Has to match the numbered pictures that are packaged, counted from 0 without gaps; a number
    /// with no picture only causes a warning.
    /// </summary>
    public const int SKIP_PROFILE_SELFIE_COUNT = 3;

    /// <summary>The stored pictures an automatic profile may take as its portrait (chosen by -dummyPortrait N).</summary>
    private static void AddSkipProfileSelfies(SceneObject zServices)
    {
        var holder = zServices.AddComponent<SkipProfileSelfiesHolder>();
        for (int i = 0; i < SKIP_PROFILE_SELFIE_COUNT; i++)
        {
            var picture = PackagedTextures.Load(SKIP_PROFILE_SELFIE_RESOURCE + i);
            // A missing picture is left out and the loop goes on, so a position in the list equals
            // the picture's number only while none before it is missing. Without Selfie1, for
            // example, Selfie2 sits at position 1.
            if (picture != null) holder.selfies.Add(picture);
            else Dbg.LogWarning("MasterSceneBuilder: stored selfie " + SKIP_PROFILE_SELFIE_RESOURCE + i + " is missing");
        }
    }

    /// <summary>The device service facades, and the component variants of the platform the program runs on.</summary>
    private static void AddDeviceServices(SceneObject zDevices)
    {
        // These facades are added on each platform, before the variants, so code that looks for a
        // facade finds one even where no variant exists.
        zDevices.AddComponent<DeviceConnectivityPlugin>();
        zDevices.AddComponent<DeviceInfoPlugin>();
        zDevices.AddComponent<AppControlPlugin>();
        zDevices.AddComponent<SocialSharePluginReceiver>();
        zDevices.AddComponent<DevicePermissionsPlugin>();
        // There is no default case: on a platform other than these two only the facades above are
        // present. Android gets its own connectivity and sharing components, the iPhone only
        // connectivity.
        switch (DeviceServiceVariants.Current)
        {
            case eDeviceServiceVariant.ANDROID:
                zDevices.AddComponent<DeviceConnectivityPluginAndroid>();
                zDevices.AddComponent<SocialSharePluginAndroid>();
                break;
            case eDeviceServiceVariant.IPHONE:
                zDevices.AddComponent<DeviceConnectivityPluginIphone>();
                break;
        }
    }
}
