/*
 * Checks the three layers beneath the debug cheats: a static registry that accepts registrations
 * but stores none, tunable values that hold and convert their setting, and components that sign in
 * to a registry as they are enabled. The tunables work without the registry, since their values
 * live in the objects themselves. Small private classes count or record the calls, so the tests
 * can check how often and in what order they come.
 */
using System.Numerics;
using ZephParty.Debug.Cheats;
using ZephParty.Debug.Tools;
using ZephParty.Engine.Hosting;
using ZephParty.Engine.Scenes;

namespace ZephParty.Tests.Debug;

public sealed class CheatRegistryTests
{
    [Fact]
    public void TheRegistryKeepsNothingAndCallsNothing()
    {
        // Set by the callbacks passed below, apart from the vector getter, so it reveals a
        // registry that runs a setter or action during registration or through SpoofCheat.
        bool called = false;
        Assert.Equal("", StaticCheatObject.RegisterForCheat("Camera/TurnOn", () => called = true));
        // The same path is registered again with the clash flag on; as nothing was stored, there
        // is no clash and the answer is again an empty string.
        Assert.Equal("", StaticCheatObject.RegisterForCheat("Camera/TurnOn", () => called = true, zErrorClash: true));
        StaticCheatObject.RegisterBooleanToggleCheat("Debug/Toggle", _ => called = true, () => { called = true; return true; });
        StaticCheatObject.RegisterVector3SliderCheat("Debug/V3", Vector3.Zero, Vector3.One, _ => called = true, () => Vector3.One);
        StaticCheatObject.SpoofCheat("Camera/TurnOn");
        Assert.False(StaticCheatObject.CheatExists("Camera/TurnOn"));
        Assert.Null(StaticCheatObject.Cheats());
        Assert.Null(StaticCheatHelper.FindCheat("Camera/TurnOn"));
        Assert.False(called);
    }

    /// <summary>
    /// The fraction is cut toward zero, so -2.5 gives -2 and not -3. That row also shows that
    /// SetValue doesn't hold the value to the limits 0 and 10. A null row leaves the starting value
    /// 3 in place.
    /// </summary>
    [Theory]
    [InlineData(null, 3, 3f)]
    [InlineData(-2.5f, -2, -2f)]
    [InlineData(2.9f, 2, 2f)]
    public void AWholeNumberTunableTruncatesTowardZero(float? zSet, int zValue, float zGot)
    {
        var tunable = new CheatInt("Debug/Count", 3, 0, 10);
        if (zSet is { } set) tunable.SetValue(set);
        Assert.Equal(zValue, tunable.Value);
        Assert.Equal(zGot, tunable.GetValue());
    }

    private sealed class CountingBool : CheatVariable<bool>
    {
        public int registrations;
        public CountingBool() : base("Camera/Front", false) { }
        /// <summary>
        /// Replaces the real registration with a counter, so the test sees each attempt although
        /// the registry keeps no trace of it.
        /// </summary>
        public override void Register() => registrations++;
    }

    [Fact]
    public void ATunableIsOfferedOnceAndReRegistersUnderANewPath()
    {
        var tunable = new CountingBool();
        tunable.Initialise();
        tunable.Initialise();
        Assert.Equal(1, tunable.registrations);
        // The overload with a path first takes over the new name and then registers again, even
        // though the tunable was already initialised; hence the count of 2.
        tunable.Register("Camera/SetFront");
        Assert.Equal("Camera/SetFront", tunable.Name);
        Assert.Equal(2, tunable.registrations);
        var live = new CheatFloat("FaceDetection/Smoothing", 0.4f, 0f, 1f);
        live.SetValue(0.8f);
        Assert.Equal(0.8f, live.Value);
    }

    private sealed class Registry : IRegistry<Registrant>
    {
        public readonly List<string> calls = new();
        public void RecordRegistration(Registrant zRegistrant) => calls.Add("+" + zRegistrant.SceneObject.Name);
        public void RemoveRegistration(Registrant zRegistrant) => calls.Add("-" + zRegistrant.SceneObject.Name);
    }

    private sealed class Registrant : RegisteringMember<Registrant>
    {
        /// <summary>
        /// Left null, it stands for a member that finds no registry; enabling and disabling must
        /// then pass without an exception.
        /// </summary>
        public Registry? registry;
        protected override Registrant LocateRegistrant() => this;
        protected override IRegistry<Registrant>? LocateRegistry() => registry;
    }

    [Fact]
    public void ARegisteringMemberRecordsAtEveryEnablingAndRemovesOnce()
    {
        var world = new EngineWorld();
        EngineWorld.Current = world;
        var host = new HeadlessHost(world);
        var lonely = new SceneObject("Lonely", world).AddComponent<Registrant>();
        lonely.SceneObject.SetActive(false);
        lonely.SceneObject.SetActive(true);

        var registry = new Registry();
        var obj = new SceneObject("Label", world);
        // The object is switched off before the component is added, so that the registry can be
        // assigned before the first enabling looks for it.
        obj.SetActive(false);
        var member = obj.AddComponent<Registrant>();
        member.registry = registry;
        obj.SetActive(true);
        member.TryRegister();
        obj.SetActive(false);
        obj.SetActive(false);
        host.Step();
        // Enabling and the explicit TryRegister together leave two records, so a registry has to
        // cope with the same member twice. The second switch-off changes nothing and adds no
        // second removal.
        Assert.Equal(new[] { "+Label", "+Label", "-Label" }, registry.calls);
    }
}
