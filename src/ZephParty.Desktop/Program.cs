using ZephParty.Core.App;
using ZephParty.Engine.Hosting;
using ZephParty.Engine.Platform;
using ZephParty.Engine.Raylib;
using ZephParty.Engine.Raylib.Gui;
using ZephParty.Engine.Scenes;
using ZephParty.Gui.Looks;
using ZephParty.Gui.Visuals;
using ZephParty.Scenes;
using ZephParty.Scenes.Developer;

namespace ZephParty.Desktop;

public static class Program
{
    public static int Main(string[] zArgs) => Run(zArgs, null);

    /// <summary>The program. A benchmark that times the app's own start passes an observer, which gets the world
    /// before its first frame.</summary>
    public static int Run(string[] zArgs, Action<EngineWorld>? zObserve)
    {
        if (ProgramOptions.Check(zArgs) is { } unknown)
        {
            Console.Error.WriteLine("ZephParty: " + unknown + "; --help lists the options");
            return 2;
        }
        if (!DesktopOptions.TryParse(zArgs, out var options, out var error))
        {
            Console.Error.WriteLine("ZephParty: " + error);
            Console.Error.WriteLine(ProgramOptions.USAGE + " (--help lists the options)");
            return 1;
        }
        if (options.Help)
        {
            Console.Write(ProgramOptions.HelpText());
            return 0;
        }

        var dataDir = PersistentDataFolder.ResolveAndCreate(zArgs);
        PlatformServices.Install(dataDir, null, zArgs);
        var world = EngineWorld.CreateCurrent();
        AppScenes.Register(world);
        zObserve?.Invoke(world);
        StartupJitProfile.StartAfterFirstFrame(world);
        // Interrupt, terminate and hang-up end the run the way the window's close does, so nothing is lost.
        using var signals = QuitSignals.Listen(world);

        // Options that run something other than the app go here, before the app's own run.
        if (options.Headless)
        {
            var headless = new HeadlessHost(world);
            // A headless run reports the screen of the device it stands in for.
            options.Profile.ApplyTo(PlatformServices.Device);
            StartApp(world);
            return headless.RunInRealTime(options.Frames ?? -1);
        }

        var host = new RaylibHost(world, new RaylibHostOptions
        {
            Profile = options.Profile,
            Frames = options.Frames,
            ScreenshotPath = options.ScreenshotPath,
            Multisample = options.Multisample,
            // The screens' own backdrop colour, for any moment a screen leaves part of the window bare.
            ClearColor = ShellLook.INDIGO,
        });
        AddRenderers(host);
        // The window takes a while to open; the loading scene's picture decodes meanwhile.
        LoadingScenePreload.Start();
        // The scene is built only once a window can exist, so a run without a display touches nothing.
        host.WindowOpened += _ => { if (!GuiGallery.TryLoad(world, zArgs) && !GuiVisualsGallery.TryLoad(world, zArgs) && !CameraFeedGallery.TryLoad(world, zArgs) && !DeveloperToolsGallery.TryLoad(world, zArgs)) StartApp(world); };
        return host.Run();
    }

    /// <summary>What draws in the window, after the screen background, in order.</summary>
    private static void AddRenderers(RaylibHost zHost)
    {
        zHost.Renderers.Add(new GuiRenderer());
    }

    /// <summary>The app starts on the loading scene, which loads the main scene. Every screen covers the whole
    /// window, so nothing is drawn under them.</summary>
    private static void StartApp(EngineWorld zWorld) => zWorld.LoadScene(ZEPHBuildConstants.LOADING_SCENE_NAME);
}
