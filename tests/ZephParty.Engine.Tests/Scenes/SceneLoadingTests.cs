/*
 * Checks how scenes registered as builder functions are loaded by name: when their components
 * wake, when a load takes effect, what survives it and which world the builder works in. Each test
 * registers builders on the world of a HeadlessHost, loads by name and then looks for objects by
 * name or type. A load called outside a frame is complete on return, one called from an Update
 * waits for the end of the frame, and an asynchronous one moves on with host.Step().
 */
using ZephParty.Engine.Hosting;
using ZephParty.Engine.Scenes;

namespace ZephParty.Engine.Tests.Scenes;

public class SceneLoadingTests
{
    private sealed class Configured : Component
    {
        public int Value;
        /// <summary>
        /// Starts at a value no builder sets, so an Awake that never ran cannot pass for one that
        /// saw the right Value.
        /// </summary>
        public int SeenInAwake = -1;
        public Configured? Other;
        public Configured? FoundInAwake;
        protected internal override void Awake()
        {
            SeenInAwake = Value;
            // Stores the other component of the pair. For a, the search finds a itself, so it
            // takes Other, which the builder set to b; for b, the search finds a.
            FoundInAwake = World!.FindFirst<Configured>() == this ? Other : World.FindFirst<Configured>();
        }
    }

    [Fact]
    public void SceneBuiltByCodeLoadsByNameAndItsComponentsWakeWithTheBuildersValues()
    {
        var host = new HeadlessHost();
        host.World.RegisterScene("App-Master", _ =>
        {
            var a = new SceneObject("a").AddComponent<Configured>();
            a.Value = 7;
            var b = new SceneObject("b").AddComponent<Configured>();
            b.Value = 8;
            a.Other = b;
        });
        var scene = host.World.LoadScene("App-Master");
        Assert.True(scene.IsLoaded);
        Assert.Same(scene, host.World.ActiveScene);
        var all = host.World.FindAll<Configured>();
        Assert.Equal(new[] { 7, 8 }, all.Select(zC => zC.SeenInAwake));
        // The first one's creation step already saw the second one.
        Assert.Same(all[1], all[0].FoundInAwake);
        Assert.Equal(new[] { "a", "b" }, scene.RootObjects.Select(zR => zR.Name));
    }

    [Fact]
    public void HeldActivationKeepsTheOldSceneRunningUntilReleased()
    {
        var host = new HeadlessHost();
        host.World.RegisterScene("App-Loading", _ => new SceneObject("loading"));
        host.World.RegisterScene("App-Master", _ => new SceneObject("master").AddComponent<Configured>());
        host.World.LoadScene("App-Loading");
        var op = host.World.LoadSceneAsync("App-Master");
        // Set before the first frame, so the load cannot activate in between. However many frames
        // pass, progress then stays at 0.9 and the old scene stays in place.
        op.AllowSceneActivation = false;
        host.Step(5);
        Assert.False(op.IsDone);
        Assert.Equal(0.9f, op.Progress);
        Assert.NotNull(host.World.FindObject("loading"));
        Assert.Null(host.World.FindFirst<Configured>());

        op.AllowSceneActivation = true;
        int completed = 0;
        // Added after the release but before the next frame, which is when the load completes, so
        // the handler still hears it exactly once.
        op.Completed += _ => completed++;
        host.Step();
        Assert.True(op.IsDone);
        Assert.Equal(1, completed);
        Assert.Null(host.World.FindObject("loading"));
        Assert.NotNull(host.World.FindObject("master"));
        Assert.Equal("App-Master", host.World.ActiveScene.Name);
    }

    [Fact]
    public void RootsMarkedToBeKeptSurviveSingleLoadsAndOthersAreDestroyed()
    {
        var host = new HeadlessHost();
        host.World.RegisterScene("One", _ =>
        {
            new SceneObject("kept") { KeepAcrossSceneLoad = true }.AddComponent<Configured>();
            new SceneObject("dropped");
        });
        host.World.RegisterScene("Two", _ => new SceneObject("two"));
        host.World.LoadScene("One");
        var dropped = host.World.FindObject("dropped")!;
        host.World.LoadScene("Two");
        // The second load checks that a kept root survives more than one change. It also replaces
        // the first "Two", which is why that name is listed only once below.
        host.World.LoadScene("Two");
        Assert.True(dropped.IsDestroyed);
        var kept = host.World.FindObject("kept");
        Assert.NotNull(kept);
        Assert.Equal(EngineWorld.KEPT_SCENE_NAME, kept!.Scene!.Name);
        Assert.Equal(new[] { EngineWorld.KEPT_SCENE_NAME, "Two" }, host.World.LoadedScenes.Select(zS => zS.Name).OrderBy(zN => zN));
    }

    [Fact]
    public void LoadInsideAFrameWaitsForTheEndOfThatFrame()
    {
        var host = new HeadlessHost();
        host.World.RegisterScene("Next", _ => new SceneObject("next"));
        // Starts as true, so the test also fails if the callback never runs.
        bool seenDuringFrame = true;
        var o = new SceneObject("loader", host.World).AddComponent<LoadOnUpdate>();
        o.OnUpdate = () =>
        {
            host.World.LoadScene("Next");
            seenDuringFrame = host.World.FindObject("next") != null;
        };
        host.Step();
        Assert.False(seenDuringFrame);
        Assert.NotNull(host.World.FindObject("next"));
    }

    [Fact]
    public void BuilderRunsInTheLoadingWorldWhateverWorldIsCurrent()
    {
        var host = new HeadlessHost();
        EngineWorld? seen = null;
        host.World.RegisterScene("Main", _ =>
        {
            seen = EngineWorld.Current;
            new SceneObject("made");
        });
        // Becomes the current world in place of the host's. The load has to switch to its own
        // world for the builder, where "made" is created without naming one, and switch back
        // afterwards.
        var other = EngineWorld.CreateCurrent();
        host.World.LoadScene("Main");
        Assert.Same(host.World, seen);
        Assert.NotNull(host.World.FindObject("made"));
        Assert.Same(other, EngineWorld.Current);
    }

    [Fact]
    public void UnknownSceneNameIsRefused()
    {
        var host = new HeadlessHost();
        Assert.Throws<ArgumentException>(() => host.World.LoadScene("Missing"));
    }

    private sealed class LoadOnUpdate : Component
    {
        [NonSerialized] public Action? OnUpdate;
        protected internal override void Update()
        {
            // The callback is cleared before it is called, so it runs in one frame only, even if
            // it throws.
            var a = OnUpdate;
            OnUpdate = null;
            a?.Invoke();
        }
    }
}
