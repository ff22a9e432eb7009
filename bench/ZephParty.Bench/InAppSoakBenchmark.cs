/*
 * Plays game after game on one `App`, so whatever a game leaves behind piles up where it can be
 * measured. `Run` calls `PlayGame`, which alternates `Act` and a host step until the server is
 * gone, then `Measure`, and `Report` judges the samples at the end. `Act` either answers the
 * current screen through a helper or feeds the next touch of a gesture that a helper queued
 * earlier. The gesture queue, the frame counters and the seed live in `App` and carry over from
 * frame to frame, the seed from game to game as well.
 */
using System.Diagnostics;
using System.Numerics;
using ZephParty.Activities;
using ZephParty.Activities.Category;
using ZephParty.Activities.Guess;
using ZephParty.Activities.Link;
using ZephParty.Activities.PowerPlaySelect;
using ZephParty.Activities.Sort;
using ZephParty.Core.Hub;
using ZephParty.Engine.Gui;
using ZephParty.Engine.Hosting;
using ZephParty.Engine.Input;
using ZephParty.Engine.Scenes;
using ZephParty.Gui.Framework;
using ZephParty.Harness.Setup;
using ZephParty.Harness.Standalone;
using ZephParty.Party;
using ZephParty.Shell.Sound;

namespace ZephParty.Bench;

/// <summary>
/// A long evening of in-app games on one master scene: every game plays each round kind of the in-app server
/// (trivia with its category, overrule and power play steps, guess, sorting, linking, finale), answered by code
/// through the screens' own taps, touches and events. After each game, with a full collection, it records the
/// world's components, the sound pool's slots and the managed heap; each figure is set beside the same run's
/// figure at game 10 (the reference: warm caches, every screen built once) and must stay within 5 % of it.
/// `--only soak`, `--soak-games N` (default 60).
/// </summary>
public static class InAppSoakBenchmark
{
    public const int DEFAULT_GAMES = 60;
    /// <summary>
    /// Also the number of samples skipped before growth is judged, so a run needs at least one game
    /// more than this for a verdict.
    /// </summary>
    public const int REFERENCE_GAME = 10;
    public const double FLAT_SHARE = 0.05;
    /// <summary>
    /// Limits the waits before and after a game; with the limit below, it turns a stuck screen into
    /// a failure message instead of an endless run.
    /// </summary>
    private const int MAX_SETUP_FRAMES = 3000;
    private const int MAX_GAME_FRAMES = 400_000;
    /// <summary>
    /// Frames a screen must have been shown before it is first answered.
    /// </summary>
    private const int ACT_AFTER_FRAMES = 90;
    /// <summary>
    /// Frames that must pass after an act, or after the last entry of a gesture, before the next
    /// act.
    /// </summary>
    private const int GESTURE_GAP_FRAMES = 40;

    private static readonly eStandalonePartyQuestionType[] rounds =
    {
        eStandalonePartyQuestionType.TRIVIA, eStandalonePartyQuestionType.GUESSTIMATE, eStandalonePartyQuestionType.SORTING,
        eStandalonePartyQuestionType.LINKING, eStandalonePartyQuestionType.FINALE,
    };

    private sealed record Sample(int Game, int Components, int SoundSlots, long HeapBytes, int Frames, double Seconds);

    public static void Run(int zGames)
    {
        using var app = new App();
        var samples = new List<Sample>();
        var clock = Stopwatch.StartNew();
        for (int game = 1; game <= zGames; game++)
        {
            // The first failure ends the run, so the samples have no gaps: index 9 is game 10. The
            // games already played are still reported.
            var failure = app.PlayGame(out int frames);
            if (failure != null)
            {
                Console.WriteLine($"soak: game {game} did not run to its end ({failure})");
                break;
            }
            // The elapsed time is read before `Measure` runs, so this game's collections are not
            // in its own figure but do count in later ones.
            var sample = app.Measure(game, frames, clock.Elapsed.TotalSeconds);
            samples.Add(sample);
            if (game == 1 || game % 10 == 0 || game == zGames) Print(sample, samples);
        }
        Report(samples);
    }

    /// <summary>
    /// Null until game 10 has been sampled, which leaves the comparison out of the lines printed
    /// before then.
    /// </summary>
    private static Sample? Reference(List<Sample> zSamples) => zSamples.Count >= REFERENCE_GAME ? zSamples[REFERENCE_GAME - 1] : null;

    private static void Print(Sample zSample, List<Sample> zSamples)
    {
        var reference = Reference(zSamples);
        // A missing or zero reference gives an empty text, which also avoids a division by zero.
        // With a reference of 200, a value of 210 prints as +5.0 %.
        string Against(double zValue, double? zReference) => zReference is { } r && r > 0 ? $" ({(zValue - r) / r * 100:+0.0;-0.0} % on game {REFERENCE_GAME})" : "";
        Console.WriteLine($"soak game {zSample.Game,4}: {zSample.Components,7} components{Against(zSample.Components, reference?.Components)}, " +
                          $"{zSample.SoundSlots,3} sound slots{Against(zSample.SoundSlots, reference?.SoundSlots)}, " +
                          $"heap {zSample.HeapBytes / 1048576.0,6:F1} MB{Against(zSample.HeapBytes, reference?.HeapBytes)}, " +
                          $"{zSample.Frames} frames, {zSample.Seconds:F0} s so far");
    }

    private static void Report(List<Sample> zSamples)
    {
        var reference = Reference(zSamples);
        // At least 11 samples are needed, which also keeps `span` above zero.
        if (reference == null || zSamples.Count <= REFERENCE_GAME)
        {
            Console.WriteLine($"soak: fewer than {REFERENCE_GAME + 1} games played; no growth figure");
            return;
        }
        var last = zSamples[^1];
        int span = last.Game - reference.Game;
        void Line(string zName, Func<Sample, double> zValue, string zUnit, double zScale)
        {
            double r = zValue(reference);
            // The slope between the two end points only: 100 more components from game 10 to game
            // 60 is 2 per game. It is printed but does not decide the verdict.
            double perGame = (zValue(last) - r) / span;
            // The largest distance from the reference over every game after it, in either
            // direction: against 1000, both 1060 and 940 are 6 % off and miss the target. With a
            // zero reference, any other value counts as infinitely far off.
            double worst = zSamples.Skip(REFERENCE_GAME).Max(zS => r > 0 ? Math.Abs(zValue(zS) - r) / r : zValue(zS) == r ? 0 : double.PositiveInfinity);
            bool met = worst <= FLAT_SHARE;
            Console.WriteLine($"soak growth {zName}: {(perGame > 0 ? "+" : "")}{BenchRunner.Figure(perGame / zScale)} {zUnit} per game over games {reference.Game}-{last.Game} " +
                              $"(game {reference.Game}: {r / zScale:F1} {zUnit}, game {last.Game}: {zValue(last) / zScale:F1} {zUnit}, widest {worst * 100:F1} % off); " +
                              $"target: within {FLAT_SHARE * 100:F0} % of game {reference.Game} -> {BenchRunner.Verdict(met)}");
        }
        // The last argument divides the raw figure for printing: 1 leaves counts alone, 1048576
        // turns bytes into MB.
        Line("components", zS => zS.Components, "components", 1);
        Line("sound slots", zS => zS.SoundSlots, "slots", 1);
        Line("heap after a full collection", zS => zS.HeapBytes, "MB", 1048576.0);
    }

    /// <summary>The master scene in a temporary data folder whose telemetry says the intro was seen, the in-app
    /// server started from the set-up screen as a player would.</summary>
    private sealed class App : IDisposable
    {
        private readonly StandaloneGameBenchmark.App app = new("soak-");
        /// <summary>
        /// One entry per frame; a null entry is a frame with no finger on the screen.
        /// </summary>
        private readonly Queue<Touch?> gesture = new();
        private eGuiScreenType? shown;
        private int framesOnScreen;
        private int framesSinceAct;
        /// <summary>
        /// Goes up by one with each successful act and is not reset between games, so the choices
        /// made from it vary over the run.
        /// </summary>
        private int seed;

        public EngineWorld World => app.World;
        public HeadlessHost Host => app.Host;
        public EventProcessorSystem Hub => app.Hub;

        private eGuiScreenType? ScreenType => app.ScreenType;

        private StandalonePartyGameServer? Server => app.Server;

        public Sample Measure(int zGame, int zFrames, double zSeconds)
        {
            // The second collection frees objects that were kept alive only until their finalizers
            // had run.
            GC.Collect();
            GC.WaitForPendingFinalizers();
            GC.Collect();
            long heap = GC.GetTotalMemory(true);
            // Counted after the heap is read, so the list built here is not part of this sample's
            // heap figure.
            int components = World.FindAll<Component>(true).Count;
            int slots = World.FindFirst<SoundWorkerPlaybackHelper>(true)?.PlayingClips.Count ?? 0;
            return new Sample(zGame, components, slots, heap, zFrames, zSeconds);
        }

        /// <summary>One whole game from the set-up events to the server's end and back on the set-up screen; null
        /// when it ran through, else what went wrong.</summary>
        public string? PlayGame(out int zFrames)
        {
            // Counts the passes of the loop below; the set-up waits and the frames stepped inside
            // the guess helper are not included.
            zFrames = 0;
            if (!app.StartGame(zSkipStartButton: true, rounds)) return "the link never let go of the last game";
            // The loop below takes a missing server as the end of the game, so it must not be
            // entered before the server exists.
            if (!StepUntil(() => Server != null, MAX_SETUP_FRAMES)) return "the in-app server never started";
            while (Server != null)
            {
                if (zFrames++ >= MAX_GAME_FRAMES) return $"still running after {zFrames} frames, screen {ScreenType}";
                // Comes before the step, so that touches set here are in place for the frame that
                // follows.
                Act();
                Host.Step();
            }
            // The server can go while a gesture is half fed. Lifting the finger and dropping the
            // rest keeps it out of the next game.
            Host.Input.SetTouches();
            gesture.Clear();
            if (!StepUntil(() => ScreenType == eGuiScreenType.DEBUG_SERVER_SETUP, MAX_SETUP_FRAMES)) return $"no set-up screen after the game, screen {ScreenType}";
            return null;
        }

        private bool StepUntil(Func<bool> zDone, int zMaxFrames) => app.StepUntil(zDone, zMaxFrames);

        /// <summary>Feeds the gesture under way one touch a frame, else answers the screen once it has settled.</summary>
        private void Act()
        {
            var type = ScreenType;
            // A new screen drops the old one's gesture, whose points no longer fit. The gap
            // counter starts full, so only the 90-frame wait holds back the first act.
            if (type != shown)
            {
                shown = type;
                framesOnScreen = 0;
                framesSinceAct = GESTURE_GAP_FRAMES;
                gesture.Clear();
                Host.Input.SetTouches();
            }
            framesOnScreen++;
            framesSinceAct++;
            if (gesture.Count > 0)
            {
                var touch = gesture.Dequeue();
                if (touch is { } t) Host.Input.SetTouches(t);
                else Host.Input.SetTouches();
                // Reset on every entry, so the gap is counted from the end of the gesture, not
                // from its start.
                framesSinceAct = 0;
                return;
            }
            if (framesOnScreen < ACT_AFTER_FRAMES || framesSinceAct < GESTURE_GAP_FRAMES) return;
            // Screens not listed are left to move on by themselves. A helper that finds nothing
            // ready returns false, which leaves the counters alone, so it is tried again on the
            // next frame.
            bool acted = type switch
            {
                eGuiScreenType.TRIVIA_ANSWER => app.TryAnswer(seed),
                eGuiScreenType.CATEGORY_SELECT => TapDoor(),
                eGuiScreenType.POWER_PLAY_SELECT => TapPowerPlay(),
                eGuiScreenType.GUESSTIMATE => SlideAndConfirmGuess(),
                eGuiScreenType.SORTING => FlingCard(),
                eGuiScreenType.LINKING => LinkPair(),
                eGuiScreenType.PARTY_CONTINUE => app.TryContinue(),
                _ => false,
            };
            if (acted)
            {
                seed++;
                framesSinceAct = 0;
            }
        }

        private static Vector2 ScreenPoint(Vector3 zWorld)
        {
            var camera = GuiCamera.FindCameraForLayer(0, EngineWorld.Current);
            // Without a camera for layer 0, the point falls back to the screen's origin.
            if (camera == null) return Vector2.Zero;
            var p = camera.WorldToScreen(zWorld);
            return new Vector2(p.X, p.Y);
        }

        /// <summary>A finger down, moved a step a frame along the points, lifted on the last.</summary>
        private void Gesture(params Vector2[] zPath)
        {
            // A path of n points takes n + 2 frames: one down, n - 1 moves, the lift at the last
            // point and an empty frame. The four points of a card fling take six.
            gesture.Enqueue(new Touch(1, TouchPhase.Began, zPath[0], default));
            for (int i = 1; i < zPath.Length; i++) gesture.Enqueue(new Touch(1, TouchPhase.Moved, zPath[i], default));
            gesture.Enqueue(new Touch(1, TouchPhase.Ended, zPath[^1], default));
            gesture.Enqueue(null);
        }

        private bool TapDoor()
        {
            if (!PartyStateEnquiries.IsInActivity(ePartyActivityType.SELECT_CATEGORY)) return false;
            var doors = World.FindFirst<CategorySelectScreenView>()?.doorButtonList?.Views;
            if (doors == null || doors.Count == 0) return false;
            // The remainder keeps the index in range: seed 7 with three doors opens door 1.
            doors[seed % doors.Count].buttonView?.ExternalOnClick();
            return true;
        }

        /// <summary>The first slot that takes a tap, then targets until the choice is sent.</summary>
        private bool TapPowerPlay()
        {
            if (!PartyStateEnquiries.IsInActivity(ePartyActivityType.DEPLOY_ABILITY)) return false;
            var view = World.FindFirst<PowerPlaySelectScreenView>();
            if (view == null) return false;
            var activity = PartyStateObtainer.ObtainActivityState<DeployAbilityPartyActivityState>(false);
            if (activity == null) return false;
            // Choosing takes two acts or more. While no slot is chosen, only a slot is tapped; the
            // target follows in a later act, once the index is set.
            if (activity.Choice.AbilitySlotIndex < 0)
            {
                foreach (var slot in view.slotContainer?.slots ?? new())
                    if (slot.button is { IsInteractivityEnabled: true } b && slot.SceneObject.ActiveInHierarchy)
                    {
                        b.ExternalOnClick();
                        return true;
                    }
                return false;
            }
            var targeting = view.targeting;
            // Group buttons are tried before single targets; a view that is missing, hidden or not
            // interactive is passed over.
            foreach (var group in new PowerPlaySelectGroupAreaView?[] { targeting?.targetAllView, targeting?.flashpointsView })
                if (group?.button is { } g && g.SceneObject.ActiveInHierarchy && g.IsInteractivityEnabled)
                {
                    g.ExternalOnClick();
                    return true;
                }
            foreach (var target in targeting?.targets?.Views ?? (IReadOnlyList<PowerPlaySelectTargetButtonView>)Array.Empty<PowerPlaySelectTargetButtonView>())
                if (target.button is { IsInteractivityEnabled: true } t && target.SceneObject.ActiveInHierarchy)
                {
                    t.ExternalOnClick();
                    return true;
                }
            return false;
        }

        /// <summary>The slider moved over a few frames (its pitched sound plays), then the guess confirmed.</summary>
        private bool SlideAndConfirmGuess()
        {
            if (!PartyStateEnquiries.IsInActivity(ePartyActivityType.GUESS_QUESTION)) return false;
            var activity = PartyStateObtainer.ObtainActivityState<QuestionPartyActivityState>(false);
            // Once the answer is sent, the screen may still be showing; this keeps a second guess
            // from going out.
            if (activity == null || activity.AnswerSent) return false;
            for (int i = 1; i <= 6; i++)
            {
                // With seed 7 the slider goes to 0.8, 0.9, 0, 0.1, 0.2 and 0.3. The host is
                // stepped here so that each position gets a frame of its own.
                Hub.HandleReceivedEvent(new GuesstimateScreenSliderMovedEvent(((seed + i) % 10) / 10f));
                Host.Step();
            }
            Hub.HandleReceivedEvent(new GuesstimateScreenConfirmButtonClickedEvent());
            return true;
        }

        /// <summary>The card at rest flung towards the bucket of the seed's side.</summary>
        private bool FlingCard()
        {
            if (!PartyStateEnquiries.IsInActivity(ePartyActivityType.SORT_QUESTION)) return false;
            var card = World.FindFirst<SortingScreenView>()?.answerContainerView?.activeAnswerDisplay;
            // A card still moving or locked is not flung; the next frame tries again.
            if (card == null || card.currentMode != SortingScreenAnswerInputView.eMode.AT_RESTING_POINT || !card.IsInteractionAllowed) return false;
            var track = card.Transform.Parent;
            if (track == null) return false;
            float side = seed % 2 == 0 ? -1f : 1f;
            // Points are 0, 12, 24 and 36 units along the parent's x axis, to the left for an even
            // seed. They are taken in the parent's space, so the card's own offset does not shift
            // them.
            Gesture(Enumerable.Range(0, 4).Select(zI => ScreenPoint(track.TransformPoint(new Vector3(side * 12f * zI, 0f, 0f)))).ToArray());
            return true;
        }

        /// <summary>A visible tile dragged onto its partner.</summary>
        private bool LinkPair()
        {
            if (!PartyStateEnquiries.IsInActivity(ePartyActivityType.LINK_QUESTION)) return false;
            var view = World.FindFirst<LinkingScreenView>();
            var activity = PartyStateObtainer.ObtainActivityState<LinkQuestionPartyActivityState>(false);
            var tiles = view?.answerContainer?.VisibleAnswers;
            // A drag already under way must finish before another pair is tried.
            if (view == null || activity?.AnswerPairMapping == null || tiles == null || view.linkerView is { IsBeingDragged: true }) return false;
            foreach (var tile in tiles)
            {
                if (!tile.HasFinishedEntranceAnim || tile.IsCorrectLinkRunning) continue;
                // Tiles whose answer id has no entry in the mapping are skipped, as are those
                // whose partner is not on screen, still entering or already being linked.
                if (!activity.AnswerPairMapping.TryGetValue(tile.RepresentedAnswerId, out int partnerId)) continue;
                var partner = tiles.FirstOrDefault(zT => zT.RepresentedAnswerId == partnerId && zT.HasFinishedEntranceAnim && !zT.IsCorrectLinkRunning);
                if (partner == null) continue;
                var a = ScreenPoint(tile.Transform.Position);
                var b = ScreenPoint(partner.Transform.Position);
                // Both positions are fixed when the gesture is queued. The midpoint makes the drag
                // pass between the tiles instead of jumping straight to the partner.
                Gesture(a, Vector2.Lerp(a, b, 0.5f), b);
                return true;
            }
            return false;
        }

        public void Dispose() => app.Dispose();
    }
}
