/*
 * Tests the singleton base classes and two helper behaviours against a headless world. A placed
 * singleton is only looked up in the scene, while a self-creating one makes its own object when
 * none is found. The Instance properties are static and outlive a test, so each test starts with
 * NewWorld, which makes a new world current and clears the recorded calls.
 */
using ZephParty.Core.Infrastructure;
using ZephParty.Engine.Hosting;
using ZephParty.Engine.Scenes;

namespace ZephParty.Tests.Core.Infrastructure;

public sealed class SingletonBehaviourTests
{
    private sealed class PlacedService : SingletonBehaviour<PlacedService> { }

    /// <summary>
    /// Records the two early hooks. OnAwake is heard for placed and self-made instances alike,
    /// OnCreate only when Instance made the object itself. The list is static because the test has
    /// no instance to ask before the first access.
    /// </summary>
    private sealed class SelfMadeService : SelfCreatingSingletonBehaviour<SelfMadeService>, IEarlyConstructor
    {
        public static readonly List<string> Calls = new();
        public void OnAwake() => Calls.Add("OnAwake");
        public void OnCreate() => Calls.Add("OnCreate");
    }

    /// <summary>
    /// Creating the host is enough to move the Instance lookups to its world, so a test must call
    /// this before touching any singleton.
    /// </summary>
    private static HeadlessHost NewWorld()
    {
        SelfMadeService.Calls.Clear();
        return new HeadlessHost();
    }

    [Fact]
    public void MissingPlacedSingletonIsNoneUntilOneAppears()
    {
        var host = NewWorld();
        Assert.Null(PlacedService.Instance);
        // Asking twice before placing one shows that a failed lookup is not held on to: the
        // component added next is still found.
        Assert.Null(PlacedService.Instance);
        var placed = new SceneObject("Service", host.World).AddComponent<PlacedService>();
        Assert.Same(placed, PlacedService.Instance);
    }

    [Fact]
    public void DestroyedPlacedSingletonIsReplacedByAnotherLiveOne()
    {
        var host = NewWorld();
        var first = new SceneObject("A", host.World).AddComponent<PlacedService>();
        var second = new SceneObject("B", host.World).AddComponent<PlacedService>();
        Assert.Same(first, PlacedService.Instance);
        // Destroying at once, without a step, means the next lookup must notice the dead instance
        // by itself and move on to the second.
        first.SceneObject.DestroyImmediate();
        Assert.Same(second, PlacedService.Instance);
    }

    [Fact]
    public void InstanceOfAnEarlierWorldCountsAsMissing()
    {
        var old = NewWorld();
        new SceneObject("A", old.World).AddComponent<PlacedService>();
        Assert.NotNull(PlacedService.Instance);
        // The old component was never destroyed; it stops counting only because another world is
        // now current.
        NewWorld();
        Assert.Null(PlacedService.Instance);
    }

    [Fact]
    public void SelfCreatingSingletonMakesOneHiddenObjectAndHearsAwakeThenCreate()
    {
        var host = NewWorld();
        var a = SelfMadeService.Instance;
        var b = SelfMadeService.Instance;
        Assert.NotNull(a);
        Assert.Same(a, b);
        Assert.Equal("SINGLETON_" + typeof(SelfMadeService).FullName, a!.SceneObject.Name);
        Assert.Null(a.SceneObject.Parent);
        Assert.Single(host.World.FindAll<SelfMadeService>());
        // Instance was read twice but each hook ran once, in this order.
        Assert.Equal(new[] { "OnAwake", "OnCreate" }, SelfMadeService.Calls);
    }

    [Fact]
    public void PlacedSelfCreatingSingletonHearsOnlyAwakeAndADuplicateRemovesItsOwnObject()
    {
        var host = NewWorld();
        var placed = new SceneObject("Placed", host.World).AddComponent<SelfMadeService>();
        var duplicateHolder = new SceneObject("Duplicate", host.World);
        duplicateHolder.AddComponent<SelfMadeService>();
        // The step gives the duplicate's removal time to take effect before its holder is checked.
        host.Step();
        Assert.True(duplicateHolder.IsDestroyed);
        Assert.Same(placed, SelfMadeService.Instance);
        // One entry only: the placed instance was not self-made, so no OnCreate, and the duplicate
        // never reaches OnAwake.
        Assert.Equal(new[] { "OnAwake" }, SelfMadeService.Calls);
    }

    [Fact]
    public void NothingIsCreatedOnceQuittingHasBegun()
    {
        var host = NewWorld();
        Assert.NotNull(SelfMadeService.Instance);
        // An instance existed before quitting, so the null that follows shows that Instance
        // neither returns the old one nor makes a replacement.
        host.World.Quit();
        Assert.Null(SelfMadeService.Instance);
        Assert.Empty(host.World.FindAll<SelfMadeService>(true));
    }

    [Fact]
    public void SurrogateIsMadeOnceAndRemadeAfterDestruction()
    {
        var host = NewWorld();
        var surrogate = SurrogateBehaviour.Instance;
        Assert.Same(surrogate, SurrogateBehaviour.Instance);
        Assert.Equal("SurrogateBehaviour", surrogate.SceneObject.Name);
        surrogate.SceneObject.DestroyImmediate();
        Assert.NotSame(surrogate, SurrogateBehaviour.Instance);
        Assert.Single(host.World.FindAll<SurrogateBehaviour>());
    }

    [Fact]
    public void CoupledCallbackRunsOnlyWhileActivated()
    {
        var host = NewWorld();
        int calls = 0;
        var coupled = new SceneObject("C", host.World).AddComponent<UpdateCoupledBehaviour>();
        coupled.Couple(() => calls++);
        // Three phases: one step before activation adds nothing, two steps while active add two,
        // one step after deactivation adds nothing. The total is therefore 2.
        host.Step();
        coupled.Activate();
        host.Step(2);
        coupled.Deactivate();
        host.Step();
        Assert.Equal(2, calls);
    }
}
