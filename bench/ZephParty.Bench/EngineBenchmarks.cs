/*
 * Times a headless world's frame twice, once empty and once with 2000 objects that each run one
 * small update, so the gap between the two results is the cost of the components. `Run` returns
 * both results for its caller to report.
 */
using ZephParty.Engine.Hosting;
using ZephParty.Engine.Scenes;

namespace ZephParty.Bench;

/// <summary>Frames per second of the headless host and the managed bytes a steady-state frame allocates
/// (target: 0).</summary>
public static class EngineBenchmarks
{
    private sealed class Spinner : Component
    {
        public float Angle;
        /// <summary>
        /// Scaling by the frame time makes the angle grow 90 a second at whatever frame rate.
        /// </summary>
        protected override void Update() => Angle += 90f * World!.Time.DeltaTime;
    }

    public static List<BenchRunner.Result> Run(int zFrames)
    {
        var results = new List<BenchRunner.Result>();
        var empty = new HeadlessHost();
        results.Add(BenchRunner.Measure("headless frame, empty scene", 200, zFrames, () => empty.Step()));

        var busy = new HeadlessHost();
        busy.World.BuildDeferred(() =>
        {
            for (int i = 0; i < 2000; i++) new SceneObject("o" + i, busy.World).AddComponent<Spinner>();
        });
        results.Add(BenchRunner.Measure("headless frame, 2000 objects x 1 component", 200, zFrames, () => busy.Step()));
        return results;
    }
}
