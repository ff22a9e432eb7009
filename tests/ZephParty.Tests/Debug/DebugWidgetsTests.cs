using System.Numerics;
using ZephParty.Debug;
using ZephParty.Debug.Tools;
using ZephParty.Engine.Gui;
using ZephParty.Engine.Input;
using ZephParty.Gui.Timelines;
using ZephParty.Tests.Core.App;

namespace ZephParty.Tests.Debug;

public sealed class DebugWidgetsTests : HeadlessWorldTest
{

    [Fact]
    public void TheBackKeyMovesTheTogglerOnFromTheLastObjectToTheFirst()
    {
        var objects = new[] { Make("a"), Make("b"), Make("c") };
        Make("toggle").AddComponent(new GormAndroidToggleWithBackButton { toggledObjects = objects, currentShowingIndex = 2 });
        host.Step();
        Assert.Equal(new[] { false, false, true }, objects.Select(zO => zO.ActiveSelf));
        host.Input.PressKey(KeyCode.Escape);
        host.Step();
        host.Input.ReleaseKey(KeyCode.Escape);
        host.Step();
        Assert.Equal(new[] { true, false, false }, objects.Select(zO => zO.ActiveSelf));
    }

    [Theory]
    [InlineData(0f, 0f, 0f, 0f)]
    [InlineData(3f, 4f, 6f, 8f)]
    [InlineData(30f, 40f, 30f, 40f)]
    public void TheKeeperPushesOutToItsDistanceButStaysOnItsTarget(float zX, float zY, float zEndX, float zEndY)
    {
        var target = Make("target").AddComponent<Widget>();
        var keeper = Make("keeper");
        keeper.Transform.LocalPosition = new Vector3(zX, zY, 0f);
        keeper.AddComponent(new DebugStayAtLeastThisFarAway { target = target, minDist = 10f });
        host.Step();
        Assert.Equal(new Vector3(zEndX, zEndY, 0f), keeper.Transform.LocalPosition);
    }

    [Fact]
    public void TheLabelCyclerMovesOnEachTimeItIsEnabled()
    {
        var o = Make("button");
        var label = o.AddComponent<Label>();
        var seen = new List<string>();
        o.SetActive(false);
        o.AddComponent(new DebugConnectButton { labels = new() { "one", "two" }, label = label });
        for (int i = 0; i < 3; i++)
        {
            o.SetActive(true);
            seen.Add(label.Text);
            o.SetActive(false);
        }
        Assert.Equal(new[] { "one", "two", "one" }, seen);
    }

    [Fact]
    public void DimensionsAreCopiedOnceWhileTheMimicFollows()
    {
        var source = Make("source").AddComponent<Widget>();
        source.SetDimensions(120f, 80f);
        var once = Make("once").AddComponent<Widget>();
        var follower = Make("follower").AddComponent<Widget>();
        Make("copy").AddComponent(new DebugMimicWidgetDimensions { source = source, target = once });
        Make("mimic").AddComponent(new DebugWidgetMimic { widget = follower, target = source });
        host.Step();
        source.SetDimensions(300f, 200f);
        host.Step();
        Assert.Equal((120, 80), (once.Width, once.Height));
        Assert.Equal((300, 200), (follower.Width, follower.Height));
    }

    [Fact]
    public void TheTimelinePlayerStopsAtItsTimeLimit()
    {
        var timeline = Make("timeline").AddComponent<TimelineController>();
        timeline.timeline.duration = 10f;
        var player = (DebugTimelineControl)Make("player").AddComponent(new DebugTimelineControl { timeline = timeline, time = 2f });
        host.Step();
        player.Play();
        host.Advance(1.9f);
        Assert.True(player.playing);
        host.Advance(0.3f);
        Assert.False(player.playing);
        Assert.InRange(player.timer, 2f, 2.1f);
    }
}
