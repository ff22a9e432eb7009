/*
 * Plays in-app trivia games on a headless host and prints what frames and messages cost in time
 * and managed bytes. RunGameFrames lets App.PlayGame run one game to warm up and a second to
 * measure, timing every frame on its own. RunRoad stops a game at its start step and then sends
 * the start message again and again without stepping a frame. App owns the world, the host and the
 * data folder of one launch, and must be disposed. GameRecord and ScreenRecord collect the
 * figures, in total and by screen.
 */
using System.Diagnostics;
using ZephParty.Activities.Trivia;
using ZephParty.Core.App;
using ZephParty.Core.Hub;
using ZephParty.Core.State;
using ZephParty.Engine.Hosting;
using ZephParty.Engine.Platform;
using ZephParty.Engine.Scenes;
using ZephParty.Gui.Framework;
using ZephParty.Harness.Setup;
using ZephParty.Harness.Standalone;
using ZephParty.Link;
using ZephParty.Party.Handlers;
using ZephParty.Party.Screens;
using ZephParty.Scenes;
using ZephParty.Telemetry;

namespace ZephParty.Bench;

/// <summary>
/// The in-app game server playing the console's part on the master scene: (1) the frame's cost and managed bytes
/// during a trivia game answered by code, and (2) one nested road, the phone's start-pressed message through the
/// local server routing, the server's synchronous name and colour replies and the phone's handlers on them.
/// </summary>
public static class StandaloneGameBenchmark
{
    /// <summary>
    /// Sets the length of the game and also the number of answers PlayGame requires before it calls
    /// the game completed.
    /// </summary>
    private const int QUESTIONS = 20;
    /// <summary>
    /// The limits are counted in host frames, not in time, so a slow machine does not fail sooner.
    /// </summary>
    private const int MAX_SETUP_FRAMES = 3000;
    private const int MAX_GAME_FRAMES = 200_000;
    /// <summary>
    /// The comparison is "greater than", so the earliest tap falls on the 121st frame of an answer
    /// screen.
    /// </summary>
    private const int ANSWER_AFTER_FRAMES = 120;
    private const int CONTINUE_AFTER_FRAMES = 60;
    private const int WARM_UP_ROADS = 2_000;
    private const int ROADS = 20_000;

    public static void Run()
    {
        RunGameFrames();
        RunRoad();
    }

    private static void RunGameFrames()
    {
        using var app = new App();
        // The first game warms the code paths and caches; the second is measured.
        var warmUp = app.PlayGame();
        // When the warm-up fails its record is passed on, so the message below reports that
        // failure instead of playing again.
        var game = warmUp.Completed ? app.PlayGame() : warmUp;
        if (!game.Completed)
        {
            Console.WriteLine($"standalone game frame: the game did not run to its end ({game.Failure})");
            return;
        }
        // Turns stopwatch ticks into microseconds: at 10,000,000 ticks a second the factor is 0.1.
        double usPerTick = 1_000_000.0 / Stopwatch.Frequency;
        Console.WriteLine($"standalone game frame: {game.Ticks * usPerTick / game.Frames:F2} us/frame mean, " +
                          $"{BenchRunner.PerEach(game.Bytes, game.Frames)} bytes/frame allocated, over {game.Frames} frames " +
                          $"({game.Answers} answers, {game.Continues} continues); no target set");
        Console.WriteLine($"standalone game frame: worst {game.WorstTicks * usPerTick:F0} us (frame {game.WorstFrame}, {game.WorstScreen} screen)");
        // Most frames of a screen should allocate nothing; what remains is a screen being built, a message or a
        // text that changed.
        var screens = string.Join(", ", game.Screens.Select(zS =>
            $"{zS.Type?.ToString() ?? "no"} {BenchRunner.PerEach(zS.Bytes, zS.Frames)} B/frame ({zS.AllocatingFrames} of {zS.Frames} frames allocating)"));
        Console.WriteLine($"standalone game frame by screen: {screens}");
    }

    private static void RunRoad()
    {
        using var app = new App();
        // The start button is not skipped here, so the server waits in its start activity, where
        // the start message can be sent repeatedly.
        if (!app.StartGame(zSkipStartButton: false) || !app.StepUntil(() => app.Server?.CurrentActivity is StandaloneStartActivity { IsActivityRunning: true }, MAX_SETUP_FRAMES))
        {
            Console.WriteLine("standalone road: the game never reached its start step");
            return;
        }
        var link = app.World.FindFirst<ConsoleConnectivityController>()!;
        var sender = link.SenderReceiver!.LocalServerSender!;
        // Counts both ends of the road: replies as the local server sends them, handled as the
        // phone's handlers raise their events on the hub.
        long replies = 0, handled = 0;
        sender.JSONMessageSent.RegisterListener(_ => replies++);
        // The phone's handlers on the replies raise these on the hub.
        app.Hub.OnEventRegistered.RegisterListener(zE => { if (zE is PlayerNameReceivedEventArgs or AssignColourMessageReceivedEventArgs) handled++; });

        for (int i = 0; i < WARM_UP_ROADS; i++) link.StartGame();
        // The warm-up roads went through the same listeners, so both counts start again before the
        // measured loop.
        replies = 0;
        handled = 0;
        long bytesBefore = GC.GetAllocatedBytesForCurrentThread();
        var watch = Stopwatch.StartNew();
        // No frame is stepped between the sends, so only work done synchronously inside StartGame
        // is measured. With 40,000 replies over 20,000 roads the line shows 2.0 each.
        for (int i = 0; i < ROADS; i++) link.StartGame();
        watch.Stop();
        long bytes = GC.GetAllocatedBytesForCurrentThread() - bytesBefore;
        Console.WriteLine($"standalone road (start pressed -> name and colour replies): {watch.Elapsed.TotalNanoseconds / ROADS:F0} ns per road, " +
                          $"{BenchRunner.PerEach(bytes, ROADS)} bytes per road, {ROADS} roads, " +
                          $"{(double)replies / ROADS:F1} replies and {(double)handled / ROADS:F1} handled on the phone each");
    }

    internal sealed class GameRecord
    {
        public bool Completed;
        /// <summary>
        /// Says why Completed is false; it stays empty for a completed game.
        /// </summary>
        public string Failure = "";
        public int Frames, Answers, Continues, WorstFrame;
        /// <summary>
        /// Ticks and WorstTicks are raw stopwatch ticks and have to be converted before printing;
        /// Bytes counts the stepping thread only.
        /// </summary>
        public long Ticks, WorstTicks, Bytes;
        public string WorstScreen = "";
        public readonly List<ScreenRecord> Screens = new();

        /// <summary>
        /// Finds the record by screen type or adds it on first sight, so later visits to a screen
        /// add to the same totals. Null is a valid key and stands for frames with no screen.
        /// </summary>
        public ScreenRecord ScreenOf(eGuiScreenType? zType)
        {
            foreach (var screen in Screens)
                if (screen.Type == zType) return screen;
            var added = new ScreenRecord { Type = zType };
            Screens.Add(added);
            return added;
        }
    }

    internal sealed class ScreenRecord
    {
        public eGuiScreenType? Type;
        public int Frames, AllocatingFrames;
        public long Bytes;
    }

    /// <summary>One launch of the master scene in a temporary data folder whose telemetry says the intro was seen.</summary>
    internal sealed class App : IDisposable
    {
        private readonly string data;

        public App(string zDataFolderKind = "")
        {
            data = BenchRunner.NewDataFolder(zDataFolderKind);
            // The telemetry has to be on disk before the services are installed and the scene is
            // loaded, or the launch would not find it.
            Directory.CreateDirectory(data);
            var telemetry = new AppTelemetryState();
            ((IWritableAppTelemetryState)telemetry).HaveSeenIntro = true;
            AppTelemetryStateSerialiserHelper.SaveState(telemetry, Path.Combine(data, "QORTelemetry.json"));
            PlatformServices.Install(data, BenchRunner.FindAssets());
            World = EngineWorld.CreateCurrent();
            Host = new HeadlessHost(World);
            // Registering comes before LoadScene, which asks for the scene by name; the hub is
            // looked up only after the load.
            AppScenes.Register(World);
            World.LoadScene(ZEPHBuildConstants.MASTER_SCENE_NAME);
            Hub = World.FindFirst<EventProcessorSystem>()!;
        }

        public EngineWorld World { get; }
        public HeadlessHost Host { get; }
        public EventProcessorSystem Hub { get; }

        /// <summary>
        /// Null while there is no StateManager or no current screen, so callers can compare it at
        /// any time.
        /// </summary>
        public eGuiScreenType? ScreenType => StateManager.Instance?.AppState.GuiState.CurrentScreen?.ScreenType;

        public StandalonePartyGameServer? Server
        {
            get
            {
                // Looked up on each call, because each game has its own server. A destroyed one
                // counts as none, which is how PlayGame sees the end of a game.
                var server = World.FindFirst<StandalonePartyGameServer>();
                return server != null && !server.SceneObject.IsDestroyed ? server : null;
            }
        }

        /// <summary>Raises the setup screen's start events once the link has let go of any earlier game: a connect
        /// while the old link is still disconnecting is dropped.</summary>
        public bool StartGame(bool zSkipStartButton, IReadOnlyList<eStandalonePartyQuestionType>? zRounds = null)
        {
            Host.Step(5);
            // The condition also holds while there is no StateManager at all. False means the
            // frame limit passed with a connection still present.
            if (!StepUntil(() => StateManager.Instance?.ConsoleConnectivityState.ConnectionState == null, MAX_SETUP_FRAMES)) return false;
            var config = new DebugConsoleConnectivityConfig
            {
                SkipPlayerProfileEntry = true,
                SkipStartGameButton = zSkipStartButton,
                RemotePlayers = new() { "a", "b", "c" },
                Questions = (zRounds ?? Enumerable.Repeat(eStandalonePartyQuestionType.TRIVIA, QUESTIONS))
                    .Select(zR => new DebugConsoleConnectivityQuestionConfig { QuestionType = zR }).ToList(),
            };
            // The configuration goes in before the connect event, so the connection starts with
            // these rounds and players. True means only that both events were raised; callers wait
            // for the game themselves.
            Hub.HandleReceivedEvent(new DebugConsoleConnectivityConfigEventArgs(config, DebugConsoleConnectivityConfigEventArgs.eActiveServerType.STANDALONE));
            Hub.HandleReceivedEvent(new DebugServerSetupConnectEventArgs());
            return true;
        }

        /// <summary>One whole game from the setup events to the server's end, answering and continuing by code;
        /// the frames from the first answer screen on are timed one by one.</summary>
        public GameRecord PlayGame()
        {
            var record = new GameRecord();
            if (!StartGame(zSkipStartButton: true))
            {
                record.Failure = "the link never let go of the last game";
                return record;
            }
            // The frames up to here are not recorded, so building the connection and the first
            // screens stays out of the averages.
            if (!StepUntil(() => ScreenType == eGuiScreenType.TRIVIA_ANSWER, MAX_SETUP_FRAMES))
            {
                record.Failure = $"no trivia answer screen, screen {ScreenType}";
                return record;
            }
            // Together these three allow one successful tap per visit to a screen. A visit ends
            // only when the screen type changes.
            eGuiScreenType? shown = null;
            int framesOnScreen = 0;
            bool done = false;
            while (record.Frames < MAX_GAME_FRAMES && Server != null)
            {
                // Read before the step, so a frame that switches screens is charged to the screen
                // it began on.
                var type = ScreenType;
                if (type != shown)
                {
                    shown = type;
                    framesOnScreen = 0;
                    done = false;
                }
                framesOnScreen++;
                // The answers given so far serve as the seed. If no button can be tapped yet, done
                // stays false and the next frame tries again.
                if (!done && type == eGuiScreenType.TRIVIA_ANSWER && framesOnScreen > ANSWER_AFTER_FRAMES && TryAnswer(record.Answers))
                {
                    done = true;
                    record.Answers++;
                }
                else if (!done && type == eGuiScreenType.PARTY_CONTINUE && framesOnScreen > CONTINUE_AFTER_FRAMES && TryContinue())
                {
                    done = true;
                    record.Continues++;
                }

                // Measuring starts after the tap, so the work inside the click handler is left
                // out; what follows in the step is counted.
                long bytesBefore = GC.GetAllocatedBytesForCurrentThread();
                long start = Stopwatch.GetTimestamp();
                Host.Step();
                long elapsed = Stopwatch.GetTimestamp() - start;
                long bytes = GC.GetAllocatedBytesForCurrentThread() - bytesBefore;
                record.Bytes += bytes;
                // Comes after both readings, so a new ScreenRecord does not add to the measured
                // bytes.
                var screen = record.ScreenOf(type);
                screen.Frames++;
                screen.Bytes += bytes;
                if (bytes > 0) screen.AllocatingFrames++;
                record.Ticks += elapsed;
                // Strictly greater, so the first of several equally slow frames is kept.
                if (elapsed > record.WorstTicks)
                {
                    record.WorstTicks = elapsed;
                    // Frames is raised only at the end of the pass, so this index counts from
                    // zero.
                    record.WorstFrame = record.Frames;
                    record.WorstScreen = type?.ToString() ?? "no";
                }
                record.Frames++;
            }
            // A server still present here means the loop stopped at MAX_GAME_FRAMES.
            if (Server != null)
            {
                record.Failure = $"still running after {record.Frames} frames";
                return record;
            }
            // The phone goes back to the setup screen before the next game.
            if (!StepUntil(() => ScreenType == eGuiScreenType.DEBUG_SERVER_SETUP, MAX_SETUP_FRAMES))
            {
                record.Failure = $"no setup screen after the game, screen {ScreenType}";
                return record;
            }
            // A game can end with questions missed, so the end of the server alone is not enough:
            // all 20 answers must have been tapped.
            record.Completed = record.Answers == QUESTIONS;
            if (!record.Completed) record.Failure = $"{record.Answers} of {QUESTIONS} questions answered";
            return record;
        }

        public bool StepUntil(Func<bool> zDone, int zMaxFrames)
        {
            // Tests before each step and once more after the last, so a condition already true
            // costs no frame, and one met by the final step still counts.
            for (int frame = 0; frame < zMaxFrames; frame++)
            {
                if (zDone()) return true;
                Host.Step();
            }
            return zDone();
        }

        /// <summary>Taps one interactive answer, a different one each question.</summary>
        public bool TryAnswer(int zSeed)
        {
            var buttons = World.FindFirst<TriviaAnswerScreenView>()?.answeringAreaView?.answerContainer?.Buttons;
            if (buttons == null || buttons.Count == 0) return false;
            for (int i = 0; i < buttons.Count; i++)
            {
                // Starts at the seed and wraps round: with seed 5 and four buttons it tries 1, 2,
                // 3 and then 0. The seed must not be negative.
                var answer = buttons[(zSeed + i) % buttons.Count].answerButton;
                // A button that is missing or not interactive is passed over for the next; if none
                // is left the method returns false and nothing was tapped.
                if (answer?.button == null || !answer.IsInteractive) continue;
                answer.button.ExternalOnClick();
                return true;
            }
            return false;
        }

        public bool TryContinue()
        {
            var button = World.FindFirst<PartyContinueScreenUserInputRelayer>()?.SharedInputs?.continueButton;
            // The button can exist while hidden or locked, and a click then must not be counted as
            // a continue; the caller tries again next frame.
            if (button == null || !button.SceneObject.ActiveInHierarchy || !button.IsInteractionAllowed) return false;
            button.ExternalOnClick();
            return true;
        }

        public void Dispose()
        {
            // The host stops before the folder is deleted, so the app is no longer running on
            // files that are being removed.
            Host.Shutdown();
            BenchRunner.DeleteDataFolder(data);
        }
    }
}
