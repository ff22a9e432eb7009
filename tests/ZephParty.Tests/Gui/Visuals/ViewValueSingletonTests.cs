/*
 * Checks the store of named view values, which drops a value once it has gone more than ten
 * seconds without a write. The constructor puts the store in a headless world, and the tests move
 * time on with StepOnce, whose argument is the length of that frame in seconds.
 */
using System.Numerics;
using ZephParty.Engine.Hosting;
using ZephParty.Engine.Mathx;
using ZephParty.Engine.Scenes;
using ZephParty.Gui.Visuals;

namespace ZephParty.Tests.Gui.Visuals;

public sealed class ViewValueSingletonTests
{
    private readonly HeadlessHost host = new();
    private readonly ViewValueSingleton store;

    public ViewValueSingletonTests()
    {
        store = new SceneObject("Values", host.World).AddComponent<ViewValueSingleton>();
        host.Step();
    }

    [Fact]
    public void ValueSurvivesExactlyTheClearanceTimeAndGoesTheFrameAfter()
    {
        store.SetFloatValue("SPIRAL_OFFSET", 1.25f);
        // 4 + 6 = 10 seconds is exactly the limit and still keeps the value; the 0.02 after it
        // goes over.
        host.StepOnce(4f);
        host.StepOnce(6f);
        Assert.True(store.DoesValueExist("SPIRAL_OFFSET"));
        Assert.Equal(1.25f, store.GetFloatValue("SPIRAL_OFFSET"));
        host.StepOnce(0.02f);
        Assert.False(store.DoesValueExist("SPIRAL_OFFSET"));
        Assert.Equal(0f, store.GetFloatValue("SPIRAL_OFFSET"));
    }

    [Fact]
    public void RewritingKeepsAValueAliveAndOnlyTheStaleOneGoes()
    {
        store.SetFloatValue("a", 1f);
        store.SetColourValue("b", Color.Red);
        host.StepOnce(8f);
        store.SetFloatValue("a", 2f);
        // At 16 seconds "a" is 8 seconds old because of its second write, while "b" is 16.
        host.StepOnce(8f);
        Assert.Equal(2f, store.GetFloatValue("a"));
        Assert.False(store.DoesValueExist("b"));
    }

    [Fact]
    public void ReadsOfAbsentOrOtherKindsAreNeutralAndMixedKindWritesAreRefused()
    {
        store.SetVector2Value("pos", new Vector2(3f, 4f));
        Assert.Equal(0f, store.GetFloatValue("pos"));
        Assert.Equal(Color.Clear, store.GetColourValue("pos"));
        Assert.Equal(Vector2.Zero, store.GetVector2Value("missing"));
        // The name already holds a vector, so the write throws and leaves that vector untouched.
        Assert.Throws<ArgumentException>(() => store.SetFloatValue("pos", 1f));
        Assert.Equal(new Vector2(3f, 4f), store.GetVector2Value("pos"));
        store.SetColourValue("c", Color.Blue);
        // Names that are not stored are passed over.
        store.ClearData(new[] { "pos", "nothing" });
        store.ClearValue("c");
        Assert.False(store.DoesValueExist("pos"));
        Assert.Null(store.GetData("c"));
    }
}
