/*
 * Pins down when the engine calls a component's life cycle steps and in what order. Each test
 * builds scene objects in the world of a HeadlessHost, attaches components that note what they
 * hear, moves time on with host.Step() and compares the notes with an exact sequence. Recorder
 * components are attached through Add, which puts the shared journal in place before Awake can
 * write to it; the Stepper family notes into one static list instead. Where only later calls
 * matter, the list is cleared once the setup is done.
 */
using ZephParty.Engine.Hosting;
using ZephParty.Engine.Platform;
using ZephParty.Engine.Scenes;

namespace ZephParty.Engine.Tests.Scenes;

public class LifeCycleTests
{
    /// <summary>Writes every step it hears into a shared journal as "name:step".</summary>
    private sealed class Recorder : Component
    {
        /// <summary>
        /// Recorders in a test share one list, so the order of its entries is the order of calls
        /// across components. Add replaces this default list; an Awake that ran before that would
        /// be missing from the shared journal.
        /// </summary>
        public List<string> Journal = new();
        public string Tag = "";
        public bool ThrowInUpdate;

        private void Note(string zStep) => Journal.Add(Tag + ":" + zStep);
        protected internal override void Awake() => Note("awake");
        protected internal override void OnEnable() => Note("enable");
        protected internal override void Start() => Note("start");
        protected internal override void Update()
        {
            // Noted before the throw, so the journal shows the call even when the step fails.
            Note("update");
            if (ThrowInUpdate) throw new InvalidOperationException("boom");
        }
        protected internal override void LateUpdate() => Note("late");
        protected internal override void OnDisable() => Note("disable");
        protected internal override void OnDestroy() => Note("destroy");
        protected internal override void OnApplicationPause(bool zPaused) => Note(zPaused ? "pause" : "resume");
        protected internal override void OnApplicationFocus(bool zFocused) => Note(zFocused ? "focus" : "blur");
        protected internal override void OnApplicationQuit() => Note("quit");
    }

    /// <summary>
    /// Attaches a Recorder that is already set up when it wakes. The component comes back through
    /// the captured variable, which works because BuildDeferred runs the action before it returns.
    /// The object needs a world. Inside a scene builder nothing wakes when this returns, since the
    /// scene build is still holding it back.
    /// </summary>
    private static Recorder Add(SceneObject zObject, List<string> zJournal, string zTag)
    {
        // Held waking lets the journal be set before the creation step runs.
        Recorder r = null!;
        zObject.World!.BuildDeferred(() =>
        {
            r = zObject.AddComponent<Recorder>();
            r.Journal = zJournal;
            r.Tag = zTag;
        });
        return r;
    }

    [Fact]
    public void UpdateComponentsNowRunsTheUpdatesOfTheRunningComponentsBelowAndGoesOnPastOneThatThrows()
    {
        var host = new HeadlessHost();
        // The update of root throws on purpose below; this keeps the logged exception off the
        // console.
        EngineLog.WriteToConsole = false;
        var journal = new List<string>();
        var root = new SceneObject("root", host.World);
        var child = new SceneObject("child", host.World);
        child.SetParent(root, false);
        var hidden = new SceneObject("hidden", host.World);
        hidden.SetParent(root, false);
        Add(root, journal, "root").ThrowInUpdate = true;
        Add(child, journal, "child");
        var off = Add(child, journal, "off");
        Add(hidden, journal, "hidden");
        off.Enabled = false;
        hidden.SetActive(false);
        // Drops the entries of waking, enabling and disabling from the setup, leaving only what
        // the direct call causes.
        journal.Clear();

        // No frame has run yet, and the expected list has no start entry: this call runs Update
        // alone. Of the four recorders, "off" is left out because it is disabled and "hidden"
        // because its object is inactive, while the throw in root does not keep child from its
        // turn.
        root.UpdateComponentsNow();

        Assert.Equal(new[] { "root:update", "child:update" }, journal);
    }

    /// <summary>Frame step bodies reached through a base class, a generic base and an override of an override.</summary>
    private abstract class Stepper : Component
    {
        /// <summary>
        /// Static, so it outlives the components and must be cleared before a frame is measured.
        /// Entries carry the runtime type's name, so a body inherited from UpdatesOnly is noted
        /// under the derived class.
        /// </summary>
        public static readonly List<string> Heard = new();
        protected void Note(string zStep) => Heard.Add(GetType().Name + ":" + zStep);
    }

    private class UpdatesOnly : Stepper
    {
        protected internal override void Update() => Note("update");
    }

    /// <summary>
    /// Declares no body of its own: its update can only be found by looking at the base class.
    /// </summary>
    private sealed class InheritsUpdate : UpdatesOnly { }

    private sealed class OverridesAgain : UpdatesOnly
    {
        protected internal override void Update() => Note("update again");
    }

    /// <summary>
    /// Puts the body in a generic base, so the engine has to find it through LateBase&lt;int&gt;.
    /// The type argument's name ends up in the note, which gives "late Int32".
    /// </summary>
    private abstract class LateBase<T> : Stepper
    {
        protected internal override void LateUpdate() => Note("late " + typeof(T).Name);
    }

    private sealed class LateOfInt : LateBase<int>
    {
        protected internal override void FixedUpdate() => Note("fixed");
    }

    private sealed class Quiet : Stepper { }

    [Fact]
    public void EveryFrameStepReachesTheComponentsWhoseTypeOrABaseHasItsBodyAndOnlyThose()
    {
        var host = new HeadlessHost();
        var o = new SceneObject("steppers", host.World);
        o.AddComponent<UpdatesOnly>();
        o.AddComponent<InheritsUpdate>();
        o.AddComponent<OverridesAgain>();
        o.AddComponent<LateOfInt>();
        o.AddComponent<Quiet>();
        // With a fixed step as long as a frame, one frame holds one fixed step, so
        // "LateOfInt:fixed" is expected exactly once.
        host.World.Time.FixedDeltaTime = host.FrameDelta;
        host.Step();
        Stepper.Heard.Clear();
        host.Step();
        // Fixed steps come first, then all updates, then late steps. Within the updates the order
        // is that in which the components were added.
        Assert.Equal(new[] { "LateOfInt:fixed", "UpdatesOnly:update", "InheritsUpdate:update", "OverridesAgain:update again", "LateOfInt:late Int32" },
            Stepper.Heard);
    }

    [Fact]
    public void ComponentRunsItsStepsInOrder()
    {
        var host = new HeadlessHost();
        var journal = new List<string>();
        var o = new SceneObject("a", host.World);
        Add(o, journal, "a");
        host.Step();
        // Only marks the object. The next frame still gives it update and late, without a second
        // start, and disable and destroy follow after them.
        o.Destroy();
        Assert.Equal(new[] { "a:awake", "a:enable", "a:start", "a:update", "a:late" }, journal);
        Assert.False(o.IsDestroyed);
        host.Step();
        Assert.Equal(new[] { "a:awake", "a:enable", "a:start", "a:update", "a:late", "a:update", "a:late", "a:disable", "a:destroy" }, journal);
        Assert.True(o.IsDestroyed);
    }

    [Fact]
    public void EveryCreationStepOfASceneRunsBeforeAnyFirstFrame()
    {
        var host = new HeadlessHost();
        var journal = new List<string>();
        host.World.RegisterScene("Main", _ =>
        {
            // Given no world, the object goes into the one that is loading the scene.
            var first = new SceneObject("first");
            Add(first, journal, "a");
            Add(first, journal, "b");
            // Nothing wakes while the scene is being built.
            Assert.Empty(journal);
            var child = new SceneObject("child");
            child.SetParent(first);
            Add(child, journal, "c");
        });
        host.World.LoadScene("Main");
        host.Step();
        // Awake and enable run as a pair for each component before the next one wakes, whereas
        // start, update and late each pass over all components before the following step begins.
        Assert.Equal(new[]
        {
            "a:awake", "a:enable", "b:awake", "b:enable", "c:awake", "c:enable",
            "a:start", "b:start", "c:start",
            "a:update", "b:update", "c:update",
            "a:late", "b:late", "c:late",
        }, journal);
    }

    [Fact]
    public void LateStepsRunAfterEveryFrameStepAndAThrowingStepDoesNotStopTheFrame()
    {
        var host = new HeadlessHost();
        var journal = new List<string>();
        var o = new SceneObject("o", host.World);
        Add(o, journal, "a").ThrowInUpdate = true;
        Add(new SceneObject("p", host.World), journal, "b");
        host.Step();
        journal.Clear();
        // Component a throws in the first frame too, but the capture opens only now, so the
        // exception it finds comes from the second frame. That a still gets its late step shows
        // that a throw costs only the step it happens in.
        using var log = new LogCapture();
        host.Step();
        Assert.Equal(new[] { "a:update", "b:update", "a:late", "b:late" }, journal);
        Assert.True(log.Has(LogType.Exception, "boom"));
    }

    [Fact]
    public void DestroyTakesEffectAtTheEndOfTheFrameAndImmediateDestroyAtOnce()
    {
        var host = new HeadlessHost();
        var journal = new List<string>();
        var later = new SceneObject("later", host.World);
        var now = new SceneObject("now", host.World);
        var child = new SceneObject("child", host.World);
        child.SetParent(later);
        var a = Add(later, journal, "a");
        Add(child, journal, "c");
        Add(now, journal, "n");
        host.Step();
        journal.Clear();

        later.Destroy();
        now.DestroyImmediate();
        Assert.True(now.IsDestroyed);
        Assert.Equal(new[] { "n:disable", "n:destroy" }, journal);
        // A component of an object waiting to be destroyed still counts as alive until the frame
        // ends.
        Assert.True(a.IsAlive);
        journal.Clear();

        host.Step();
        // The doomed objects still run this frame, then go.
        Assert.Contains("a:update", journal);
        Assert.True(later.IsDestroyed && child.IsDestroyed);
        Assert.False(a.IsAlive);
        // All three recorders are gone by now: n at once, a with its object and c with the parent
        // of its object.
        Assert.Null(host.World.FindFirst<Recorder>());
    }

    [Fact]
    public void PauseFocusAndQuitReachEveryComponentEnabledOrNot()
    {
        var host = new HeadlessHost();
        var journal = new List<string>();
        var o = new SceneObject("o", host.World);
        Add(o, journal, "a");
        Add(o, journal, "b").Enabled = false;
        host.Step();
        journal.Clear();

        host.World.SetPaused(true);
        host.World.SetPaused(false);
        host.World.SetFocus(false);
        host.World.SetFocus(true);
        host.Shutdown();

        // The disabled b hears the application's messages just like a. On shutdown both hear quit
        // first, then b goes before a, the reverse of the order they were added in. Having been
        // disabled already, b gets destroy without another disable.
        Assert.Equal(new[]
        {
            "a:pause", "b:pause", "a:resume", "b:resume", "a:blur", "b:blur", "a:focus", "b:focus",
            "a:quit", "b:quit", "b:destroy", "a:disable", "a:destroy",
        }, journal);
        Assert.True(host.World.IsQuitting);
    }

    [Fact]
    public void DeactivatingAParentDisablesItsSubtreeAndReactivatingEnablesIt()
    {
        var host = new HeadlessHost();
        var journal = new List<string>();
        var parent = new SceneObject("p", host.World);
        var child = new SceneObject("c", host.World);
        child.SetParent(parent);
        Add(child, journal, "c");
        host.Step();
        journal.Clear();

        parent.SetActive(false);
        host.Step();
        parent.SetActive(true);
        host.Step();
        // The frame run while the parent was inactive adds nothing. After reactivation there is no
        // second awake or start, only enable and the usual frame steps.
        Assert.Equal(new[] { "c:disable", "c:enable", "c:update", "c:late" }, journal);
    }

    [Fact]
    public void ComponentOnAnInactiveObjectWakesOnlyWhenActivated()
    {
        var host = new HeadlessHost();
        var journal = new List<string>();
        var o = new SceneObject("o", host.World);
        o.SetActive(false);
        // Leaving the deferred build does not wake the component here, because its object is
        // inactive; the frame that follows leaves the journal empty as well.
        Add(o, journal, "a");
        host.Step();
        Assert.Empty(journal);
        o.SetActive(true);
        host.Step();
        Assert.Equal(new[] { "a:awake", "a:enable", "a:start", "a:update", "a:late" }, journal);
    }
}
