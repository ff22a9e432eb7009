/*
 * Builds a world of timeline controllers, then times a callback that steps them all by one fixed
 * frame and prints the mean cost and allocation. Scene objects, actors and the condition are
 * created before measuring starts, so their construction stays out of the figures. Controllers
 * keep their progress between callbacks, and finished ones are initialised again inside the
 * measured work.
 */
using System.Numerics;
using ZephParty.Engine.Scenes;
using ZephParty.Gui.Timelines;
using ZephParty.Gui.Timelines.Actors;
using ZephParty.Gui.Timelines.Conditions;

namespace ZephParty.Bench;

/// <summary>200 running timelines with four actors each, all advanced once per frame, as a busy screen's views
/// would. Targets: microseconds per frame, and no managed allocation per frame.</summary>
public static class TimelineBenchmark
{
    private const int TIMELINES = 200;
    private const int ACTORS_PER_TIMELINE = 4;
    private const float FRAME_DELTA = 1f / 60f;

    /// <summary>Moves its object, as a slide would.</summary>
    private sealed class SlideLikeActor : TimelineActor
    {
        /// <summary>
        /// Scales the proportion directly, so 0.5 puts the object at x = 50; Vector3 is a struct,
        /// so building it needs no heap allocation.
        /// </summary>
        public override void HandleTimelineProportionChange(float zProp) => Transform.LocalPosition = new Vector3(zProp * 100f, 0f, 0f);

        public override bool IsTargetNull() => false;
    }

    /// <summary>Refuses every other call, so the refusal path is measured too.</summary>
    private sealed class AlternatingCondition : TimelineActorCondition
    {
        private bool allow;

        /// <summary>
        /// Flips the field and returns the new value: the first call gives true, the second false.
        /// </summary>
        public override bool CanPlay() => allow = !allow;
    }

    public static void Run(int zFrames = 20_000)
    {
        var world = new EngineWorld();
        var controllers = new TimelineController[TIMELINES];
        for (int t = 0; t < TIMELINES; t++)
        {
            var c = new SceneObject("Timeline" + t, world).AddComponent<TimelineController>();
            c.timeline.duration = 2f;
            for (int a = 0; a < ACTORS_PER_TIMELINE; a++)
            {
                var o = new SceneObject("Actor" + a, world);
                o.SetParent(c.SceneObject, false);
                if (a == 3) o.AddComponent<AlternatingCondition>();
                var actor = o.AddComponent<SlideLikeActor>();
                // Staggers the actors by 0.25: the last (a = 3) gets 0.75 and 1.75, within the
                // duration of 2.
                c.Timeline.AddEntry(actor, a * 0.25f, a * 0.25f + 1f);
            }
            c.Initialise();
            controllers[t] = c;
        }

        var result = BenchRunner.Measure($"timelines: {TIMELINES} x {ACTORS_PER_TIMELINE} actors, one frame", 500, zFrames, () =>
        {
            for (int t = 0; t < controllers.Length; t++)
            {
                var c = controllers[t];
                // Restarting before the update keeps later frames from measuring only finished
                // timelines.
                if (c.Timeline.HasFinished) c.Initialise();
                c.UpdateTransition(FRAME_DELTA);
            }
        });
        // The verdict tests total bytes, so even one allocation across the whole run misses the
        // target.
        Console.WriteLine($"note: timelines take {result.Seconds * 1e6 / result.Iterations:N1} us per frame; {BenchRunner.PerEach(result.AllocatedBytes, result.Iterations)} B per frame (target 0, {BenchRunner.Verdict(result.AllocatedBytes == 0)})");
    }
}
