/*
 * Runs one component through a headless host and compares the complete log of its callbacks, so a
 * missing, repeated or reordered step fails. Recorder only appends a word per callback; the host's
 * steps drive them.
 */
using ZephParty.Engine.Hosting;
using ZephParty.Engine.Scenes;

namespace ZephParty.Engine.Tests;

public class LifeCycleTests
{
    private sealed class Recorder : Component
    {
        public readonly List<string> Log = new();
        protected internal override void Awake() => Log.Add("awake");
        protected internal override void OnEnable() => Log.Add("enable");
        protected internal override void Start() => Log.Add("start");
        protected internal override void Update() => Log.Add("update");
        protected internal override void LateUpdate() => Log.Add("late");
        protected internal override void OnDisable() => Log.Add("disable");
        protected internal override void OnDestroy() => Log.Add("destroy");
    }

    [Fact]
    public void ComponentRunsItsStepsInOrder()
    {
        var host = new HeadlessHost();
        var o = new SceneObject("a", host.World);
        var r = o.AddComponent<Recorder>();
        host.Step();
        // Destroy takes effect late: the log is unchanged right after it, and the next step still
        // runs update and late update before disable and destroy.
        o.Destroy();
        Assert.Equal(new[] { "awake", "enable", "start", "update", "late" }, r.Log);
        host.Step();
        Assert.Equal(new[] { "awake", "enable", "start", "update", "late", "update", "late", "disable", "destroy" }, r.Log);
        Assert.True(o.IsDestroyed);
    }
}
