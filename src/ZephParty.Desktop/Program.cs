using ZephParty.Engine.Hosting;
using ZephParty.Engine.Platform;
using ZephParty.Engine.Raylib;
using ZephParty.Engine.Raylib.Gui;
using ZephParty.Engine.Scenes;

namespace ZephParty.Desktop;

public static class Program
{
    public const string LOADING_SCENE = "App-Loading";
    public const string MASTER_SCENE = "App-Master";

    public static int Main(string[] zArgs)
    {
        if (!DesktopOptions.TryParse(zArgs, out var options, out var error))
        {
            Console.Error.WriteLine("ZephParty: " + error);
            Console.Error.WriteLine(DesktopOptions.USAGE);
            return 1;
        }
        if (options.Help)
        {
            Console.WriteLine(DesktopOptions.USAGE);
            return 0;
        }

        var dataDir = PersistentDataFolder.ResolveAndCreate(zArgs);
        PlatformServices.Install(dataDir, null, zArgs);
        var world = EngineWorld.CreateCurrent();
        RegisterScenes(world);

        // Options that run something other than the app go here, before the app's own run.
        if (options.Headless)
        {
            var headless = new HeadlessHost(world);
            LoadFirstScene(world);
            return headless.Run(options.Frames ?? -1);
        }

        var host = new RaylibHost(world, new RaylibHostOptions
        {
            Profile = options.Profile,
            Frames = options.Frames,
            ScreenshotPath = options.ScreenshotPath,
        });
        AddRenderers(host);
        // The scene is built only once a window can exist, so a run without a display touches nothing.
        host.WindowOpened += _ => { if (!GuiGallery.TryLoad(world, zArgs)) LoadFirstScene(world); };
        return host.Run();
    }

    /// <summary>The scenes the app can load by name.</summary>
    private static void RegisterScenes(EngineWorld zWorld)
    {
        zWorld.RegisterScene(MASTER_SCENE, BuildPlaceholderMaster);
    }

    /// <summary>What draws in the window, after the screen background, in order.</summary>
    private static void AddRenderers(RaylibHost zHost)
    {
        zHost.Renderers.Add(new GuiRenderer());
    }

    private static void LoadFirstScene(EngineWorld zWorld)
        => zWorld.LoadScene(zWorld.HasScene(LOADING_SCENE) ? LOADING_SCENE : MASTER_SCENE);

    /// <summary>Until the app's scenes exist, the master scene is a background whose colour drifts.</summary>
    private static void BuildPlaceholderMaster(Scene zScene)
    {
        var backdrop = new SceneObject("Background");
        backdrop.AddComponent<ScreenBackground>();
        backdrop.AddComponent<PlaceholderBackdrop>();
    }
}
