using System.Diagnostics;
using System.Globalization;
using ZephParty.Activities;
using ZephParty.Activities.PowerPlays;
using ZephParty.Core.App;
using ZephParty.Core.Hub;
using ZephParty.Core.Textures;
using ZephParty.Engine.Media;
using ZephParty.Engine.Platform;
using ZephParty.Engine.Raylib;
using ZephParty.Engine.Raylib.Gui;
using ZephParty.Engine.Scenes;
using ZephParty.Party;
using ZephParty.Party.Handlers;
using ZephParty.Party.Requests;
using ZephParty.Scenes;
using ZephParty.Telemetry;
using static ZephParty.Party.Messages.PowerPlay.PowerType;

namespace ZephParty.Bench;

/// <summary>
/// The trivia answer screen in the window with paint over every answer, one layer and five, beside the same
/// question with no effect: the process's cores and the frame's own work once the screen's intro is over, with the
/// top coat of every answer partly wiped (so the coat under it shows through, as while a player wipes). Each run is
/// a process of its own; the kinds take turns, twice. Targets: one layer within 1.3x of the cores of no effect, five
/// layers within 1.2x of one in cores and frame work.
/// </summary>
public static class PaintLayersBenchmark
{
    private const double SETTLE_SECONDS = 4.0;
    private const double MEASURE_SECONDS = 5.0;
    private const int ROUNDS = 2;
    private const double TARGET_RATIO = 1.2;
    private const double ONE_LAYER_TARGET_RATIO = 1.3;
    private static readonly int[] LAYERS = { 0, 1, 5 };

    private sealed class Probe : Component
    {
        public int Frames;
        public double WorkSeconds, Seconds, From = -1, Begun = -1;
        public TimeSpan CpuStart, CpuEnd;
        public long BytesStart, BytesEnd;
        public bool Done, Quits = true;
        public Action? Begin, Settled;
        private readonly Stopwatch clock = Stopwatch.StartNew();
        private double frameStart;

        protected override void Update() => frameStart = clock.Elapsed.TotalSeconds;

        public void EndOfFrame()
        {
            double now = clock.Elapsed.TotalSeconds;
            if (Done) return;
            if (Begun < 0)
            {
                // A few frames for the master scene to come up before the question arrives.
                if (++Frames < 30) return;
                Begin?.Invoke();
                Begun = now;
                Frames = 0;
                return;
            }
            if (From < 0)
            {
                if (now - Begun < SETTLE_SECONDS) return;
                Settled?.Invoke();
                From = now;
                CpuStart = Process.GetCurrentProcess().TotalProcessorTime;
                BytesStart = GC.GetAllocatedBytesForCurrentThread();
                return;
            }
            Frames++;
            WorkSeconds += now - frameStart;
            if (now - From < MEASURE_SECONDS) return;
            Seconds = now - From;
            BytesEnd = GC.GetAllocatedBytesForCurrentThread();
            CpuEnd = Process.GetCurrentProcess().TotalProcessorTime;
            Done = true;
            if (Quits) World!.RequestQuit();
        }
    }

    public static void Run()
    {
        if (!DisplayCheck.TryFindDisplay(out var reason))
        {
            Console.WriteLine("paint layers: skipped, " + reason);
            return;
        }
        var runs = LAYERS.ToDictionary(zL => zL, _ => new List<WindowProcess.Result>());
        for (int round = 0; round < ROUNDS; round++)
            foreach (var layers in LAYERS)
            {
                var r = WindowProcess.Run(Case, layers.ToString(CultureInfo.InvariantCulture), zLabel: "paint layers");
                if (r == null) return;
                runs[layers].Add(r);
            }
        var best = runs.ToDictionary(zP => zP.Key, zP => zP.Value.MinBy(zR => zR["cores"])!);
        Console.WriteLine($"paint layers, trivia answer screen in the window, {MEASURE_SECONDS:F0} s measured after the intro, each run a process of its own, {ROUNDS} runs of each taking turns:");
        foreach (var layers in LAYERS)
        {
            var r = best[layers];
            string name = layers == 0 ? "no effect (reference)" : layers + (layers == 1 ? " layer" : " layers");
            Console.WriteLine(F($"  {name,-22} {r["cores"]:F3} cores, frame work {r["workMs"]:F2} ms, {r["fps"]:F1} frames/s, {r["bytes"]:F0} B a frame on the main thread"));
        }
        double oneCores = best[1]["cores"] / best[0]["cores"];
        Console.WriteLine(F($"  one layer against no effect: cores {oneCores:F2} x | target <= {ONE_LAYER_TARGET_RATIO:F1} x ({BenchRunner.Verdict(oneCores <= ONE_LAYER_TARGET_RATIO)})"));
        double cores = best[5]["cores"] / best[1]["cores"], work = best[5]["workMs"] / best[1]["workMs"];
        Console.WriteLine(F($"  five layers against one: cores {cores:F2} x, frame work {work:F2} x | target <= {TARGET_RATIO:F1} x ({BenchRunner.Verdict(cores <= TARGET_RATIO && work <= TARGET_RATIO)})"));
    }

    private static string F(FormattableString zText) => zText.ToString(CultureInfo.InvariantCulture);

    /// <summary>The child's part: the number of paint layers (0: a question with no effect), then optionally a
    /// path: a frame well after the screen settled is saved there, and the run ends (with "clear" the first
    /// answer's top coat is wiped off, with "tablet" the window is the tablet's, with "lang=CODE" the app speaks
    /// that language).</summary>
    public static int Case(string zArgument)
    {
        var words = zArgument.Split(' ');
        int layers = int.Parse(words[0], CultureInfo.InvariantCulture);
        string? shot = words.Length > 1 ? words[1] : null;
        // For a look at it: the first answer's top coat wiped off whole as well, or the tablet's window.
        bool clearFirst = words.Contains("clear"), tablet = words.Contains("tablet");
        var language = words.FirstOrDefault(zW => zW.StartsWith("lang=", StringComparison.Ordinal))?[5..];
        var data = BenchRunner.NewDataFolder("paint");
        try
        {
            Directory.CreateDirectory(data);
            var telemetry = new AppTelemetryState();
            ((IWritableAppTelemetryState)telemetry).HaveSeenIntro = true;
            PlatformServices.Install(data, BenchRunner.FindAssets(), language == null ? null : new[] { "-localisation", language });
            AppTelemetryStateSerialiserHelper.SaveState(telemetry, AppTelemetryStateSerialiser.AppTelemetryJSONFilePath);
            var world = EngineWorld.CreateCurrent();
            var options = new RaylibHostOptions
            {
                Audio = false, Title = "ZephParty bench", ScreenshotPath = shot, Frames = shot == null ? null : 360,
                Profile = tablet ? Engine.Hosting.DeviceProfile.Tablet : Engine.Hosting.DeviceProfile.Phone,
            };
            var host = new RaylibHost(world, options);
            AppScenes.Register(world);
            host.Renderers.Add(new GuiRenderer());
            Probe? probe = null;
            host.WindowOpened += _ =>
            {
                world.LoadScene(ZEPHBuildConstants.MASTER_SCENE_NAME);
                var keeper = new SceneObject("BenchProbe", world) { KeepAcrossSceneLoad = true };
                probe = keeper.AddComponent<Probe>();
                world.EndOfFrameStep += probe.EndOfFrame;
                probe.Quits = shot == null;
                probe.Begin = () => BeginQuestion(world, layers);
                probe.Settled = () =>
                {
                    WipeEveryTopCoat(world);
                    if (clearFirst) ClearTopCoat(world, 0);
                };
            };
            EngineLog.WriteToConsole = false;
            int status = host.Run();
            if (shot != null) return status;
            if (status != 0 || probe is not { Done: true })
            {
                Console.Error.WriteLine($"the window run ended early (status {status})");
                return 1;
            }
            WindowProcess.Report("cores", (probe.CpuEnd - probe.CpuStart).TotalSeconds / probe.Seconds);
            WindowProcess.Report("workMs", probe.WorkSeconds * 1000.0 / probe.Frames);
            WindowProcess.Report("fps", probe.Frames / probe.Seconds);
            WindowProcess.Report("bytes", (double)(probe.BytesEnd - probe.BytesStart) / probe.Frames);
            return 0;
        }
        finally
        {
            BenchRunner.DeleteDataFolder(data);
        }
    }

    /// <summary>A stroke across the left part of every answer's top coat, a little under a fifth of it.</summary>
    private static void WipeEveryTopCoat(EngineWorld zWorld)
    {
        foreach (var view in zWorld.FindAll<TriviaAnswerPaintPowerPlayView>())
        {
            var panel = view.scratchPanel;
            if (panel == null || !panel.CanBeScratched) continue;
            panel.EndCurrentScratch();
            for (float u = 0.1f; u <= 0.4f; u += 0.05f) panel.ClearAtUV(new System.Numerics.Vector2(u, 0.5f), new System.Numerics.Vector2(0.08f, 0.25f));
            panel.EndCurrentScratch();
            panel.WriteMaskIfNeeded();
        }
    }

    private static void ClearTopCoat(EngineWorld zWorld, int zAnswer)
    {
        foreach (var view in zWorld.FindAll<TriviaAnswerPaintPowerPlayView>())
        {
            if (view.ButtonId != zAnswer || view.scratchPanel is not { CanBeScratched: true } panel) continue;
            for (float v = 0f; v <= 1f; v += 0.1f)
            {
                panel.EndCurrentScratch();
                for (float u = 0f; u <= 1f; u += 0.05f) panel.ClearAtUV(new System.Numerics.Vector2(u, v), new System.Numerics.Vector2(0.1f, 0.2f));
            }
            panel.EndCurrentScratch();
            panel.WriteMaskIfNeeded();
        }
    }

    /// <summary>A party game held between activities, then the console's trivia question with the paint.</summary>
    private static void BeginQuestion(EngineWorld zWorld, int zLayers)
    {
        var hub = zWorld.FindFirst<EventProcessorSystem>()!;
        hub.ProcessRequest(new PartyGameUpdateGameSessionIdRequest(40));
        hub.ProcessRequest(new PartyGamePlayerJoinedRequest(3, 1, 2, "device-uuid", "plexa", "ignored"));
        hub.ProcessRequest(new PartyGameStartRequest());
        hub.ProcessRequest(new RecordPartyGamePlayingStageRequest(ePartyGamePlayingStage.HOLDING_BETWEEN_ACTIVITIES));
        var faces = new List<string>();
        for (int i = 0; i < zLayers; i++)
        {
            // The senders' faces: the packaged selfies, so a face shows as a player would see one (a flat colour
            // reads as a plain blob in the splat).
            var texture = PackagedTextures.Load(MasterSceneBuilder.SKIP_PROFILE_SELFIE_RESOURCE + i % MasterSceneBuilder.SKIP_PROFILE_SELFIE_COUNT);
            if (texture == null)
            {
                texture = new Texture2D(64, 64, TextureFormat.RGBA32, false);
                texture.FillWithColor(new Engine.Mathx.Color(0.3f + 0.1f * i, 0.6f, 0.4f, 1f));
            }
            var id = "face-" + i;
            DebugTextureProvider.Instance?.StoreTexture(new PNGTextureHolder(texture, id), id, false);
            faces.Add(id);
        }
        var abilities = zLayers == 0 ? Array.Empty<TriviaQuestionAbility>() : new[] { new TriviaQuestionAbility(kPaint, zLayers, faces) };
        // A long time limit: the screen stays as it is for the whole run.
        hub.HandleReceivedEvent(new BeginTriviaAnsweringPhaseMessageReceivedEventArgs("Capital of Italy?", 600f, "q-1",
            new[] { "Rome", "Paris", "Madrid", "Berlin" }, 0, false, abilities));
    }
}
