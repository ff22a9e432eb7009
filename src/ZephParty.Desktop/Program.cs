using ZephParty.Camera.FaceTracking;
using ZephParty.Core.App;
using ZephParty.Debug.Tools;
using ZephParty.Engine.Hosting;
using ZephParty.Engine.Platform;
using ZephParty.Engine.Raylib;
using ZephParty.Engine.Raylib.Gui;
using ZephParty.Engine.Scenes;
using ZephParty.Gui.Looks;
using ZephParty.Link;
using ZephParty.Scenes;
using ZephParty.Scenes.Developer;

namespace ZephParty.Desktop;

public static class Program
{
    /// <summary>How long the end of a run waits for the start's workers, and then for the face detector.</summary>
    private const int EXIT_WAIT_SEC = 5;

    public static int Main(string[] zArgs) => Run(zArgs, null);

    /// <summary>The program. A benchmark that times the app's own start passes an observer, which gets the world
    /// before its first frame.</summary>
    public static int Run(string[] zArgs, Action<EngineWorld>? zObserve)
    {
        // Every usage error is one line and this status.
        const int USAGE_ERROR = 2;
        if (ProgramOptions.Check(zArgs) is { } unknown)
        {
            EngineLog.WriteToTerminal("ZephParty: " + unknown + "; --help lists the options");
            return USAGE_ERROR;
        }
        if (!DesktopOptions.TryParse(zArgs, out var options, out var error))
        {
            EngineLog.WriteToTerminal("ZephParty: " + error + "; --help lists the options");
            return USAGE_ERROR;
        }
        if (options.Help)
        {
            Console.Write(ProgramOptions.HelpText());
            return 0;
        }
        if (options.Version)
        {
            Console.WriteLine("ZephParty " + ProgramOptions.AppVersion());
            return 0;
        }

        // What the app saves (the selfie, the device id, the keys, the log) is the user's alone.
        PrivateFiles.Start();
        if (!PersistentDataFolder.TryResolveAndCreate(zArgs, out var dataDir, out var folderError))
        {
            EngineLog.WriteToTerminal("ZephParty: " + folderError);
            return USAGE_ERROR;
        }
        OpenLogFile();
        try
        {
            foreach (var warning in AppOptionChecks.Warnings(zArgs)) EngineLog.LogWarning(warning);
            PlatformServices.Install(dataDir, null, zArgs);
            DesktopZoltDiscoveryPlugin.WarnAtStart(dataDir);
            return RunApp(zArgs, options, zObserve);
        }
        finally
        {
            // The start's workers may still be running when a short run ends.
            if (!StartupWorkers.WaitAll(TimeSpan.FromSeconds(EXIT_WAIT_SEC)))
                EngineLog.LogWarning("The start's work on workers was still running after " + EXIT_WAIT_SEC + " s; the program ends without it");
            if (!HybridFaceDetectionPluginNativeInterface.CloseForExit(TimeSpan.FromSeconds(EXIT_WAIT_SEC)))
                EngineLog.LogWarning("The face detector was still in use after " + EXIT_WAIT_SEC + " s; the program ends without closing it");
            EngineLog.WriteToFile(null);
        }
    }

    /// <summary>The run's log file in the state folder; without one the run logs to standard error only.</summary>
    private static void OpenLogFile()
    {
        var folder = LogFile.Folder();
        var file = LogFile.Open(folder, out var why);
        EngineLog.WriteToFile(file);
        if (file == null) EngineLog.LogWarning("No log file in " + folder + " (" + why + "); the log goes to standard error only");
    }

    private static int RunApp(string[] zArgs, DesktopOptions zOptions, Action<EngineWorld>? zObserve)
    {
        var world = EngineWorld.CreateCurrent();
        AppScenes.Register(world);
        zObserve?.Invoke(world);
        StartupJitProfile.StartAfterFirstFrame(world);
        // Interrupt, terminate and hang-up end the run the way the window's close does, so nothing is lost.
        using var signals = QuitSignals.Listen(world);

        // Options that run something other than the app go here, before the app's own run.
        if (zOptions.Headless)
        {
            var headless = new HeadlessHost(world);
            // A headless run reports the screen of the device it stands in for.
            zOptions.Profile.ApplyTo(PlatformServices.Device);
            StartApp(world);
            return headless.RunInRealTime(zOptions.Frames ?? -1);
        }

        var host = new RaylibHost(world, new RaylibHostOptions
        {
            Profile = zOptions.Profile,
            Frames = zOptions.Frames,
            ScreenshotPath = zOptions.ScreenshotPath,
            Multisample = zOptions.Multisample,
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
