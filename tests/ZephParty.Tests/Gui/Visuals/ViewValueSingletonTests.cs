using System.Numerics;
using ZephParty.Engine.Hosting;
using ZephParty.Engine.Mathx;
using ZephParty.Engine.Scenes;
using ZephParty.Gui.Visuals;

namespace ZephParty.Tests.Gui.Visuals;

public sealed class ViewValueSingletonTests
{
    private readonly HeadlessHost m_host = new();
    private readonly ViewValueSingleton m_store;

    public ViewValueSingletonTests()
    {
        m_store = new SceneObject("Values", m_host.World).AddComponent<ViewValueSingleton>();
        m_host.Step();
    }

    [Fact]
    public void ValueSurvivesExactlyTheClearanceTimeAndGoesTheFrameAfter()
    {
        m_store.SetFloatValue("SPIRAL_OFFSET", 1.25f);
        m_host.StepOnce(4f);
        m_host.StepOnce(6f);
        Assert.True(m_store.DoesValueExist("SPIRAL_OFFSET"));
        Assert.Equal(1.25f, m_store.GetFloatValue("SPIRAL_OFFSET"));
        m_host.StepOnce(0.02f);
        Assert.False(m_store.DoesValueExist("SPIRAL_OFFSET"));
        Assert.Equal(0f, m_store.GetFloatValue("SPIRAL_OFFSET"));
    }

    [Fact]
    public void RewritingKeepsAValueAliveAndOnlyTheStaleOneGoes()
    {
        m_store.SetFloatValue("a", 1f);
        m_store.SetColourValue("b", Color.Red);
        m_host.StepOnce(8f);
        m_store.SetFloatValue("a", 2f);
        m_host.StepOnce(8f);
        Assert.Equal(2f, m_store.GetFloatValue("a"));
        Assert.False(m_store.DoesValueExist("b"));
    }

    [Fact]
    public void ReadsOfAbsentOrOtherKindsAreNeutralAndMixedKindWritesAreRefused()
    {
        m_store.SetVector2Value("pos", new Vector2(3f, 4f));
        Assert.Equal(0f, m_store.GetFloatValue("pos"));
        Assert.Equal(Color.Clear, m_store.GetColourValue("pos"));
        Assert.Equal(Vector2.Zero, m_store.GetVector2Value("missing"));
        Assert.Throws<ArgumentException>(() => m_store.SetFloatValue("pos", 1f));
        Assert.Equal(new Vector2(3f, 4f), m_store.GetVector2Value("pos"));
        m_store.SetColourValue("c", Color.Blue);
        m_store.ClearData(new[] { "pos", "nothing" });
        m_store.ClearValue("c");
        Assert.False(m_store.DoesValueExist("pos"));
        Assert.Null(m_store.GetData("c"));
    }
}
