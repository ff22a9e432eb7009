using System.Numerics;
using ZephParty.Debug;
using ZephParty.Engine.Gui;
using ZephParty.Engine.Hosting;
using ZephParty.Engine.Input;
using ZephParty.Engine.Scenes;
using ZephParty.Gui.Timelines;
using ZephParty.Tests.Core.App;

namespace ZephParty.Tests.Debug;

public sealed class DebugWidgetsTests : HeadlessWorldTest
{

    [Fact]
    public void The_back_key_moves_the_toggler_on_from_the_last_object_to_the_first()
    {
        var objects = new[] { Make("a"), Make("b"), Make("c") };
        Make("toggle").AddComponent(new GormAndroidToggleWithBackButton { toggledObjects = objects, currentShowingIndex = 2 });
        m_host.Step();
        Assert.Equal(new[] { false, false, true }, objects.Select(o => o.ActiveSelf));
        m_host.Input.PressKey(KeyCode.Escape);
        m_host.Step();
        m_host.Input.ReleaseKey(KeyCode.Escape);
        m_host.Step();
        Assert.Equal(new[] { true, false, false }, objects.Select(o => o.ActiveSelf));
    }

    [Theory]
    [InlineData(0f, 0f, 0f, 0f)]
    [InlineData(3f, 4f, 6f, 8f)]
    [InlineData(30f, 40f, 30f, 40f)]
    public void The_keeper_pushes_out_to_its_distance_but_stays_on_its_target(float zX, float zY, float zEndX, float zEndY)
    {
        var target = Make("target").AddComponent<Widget>();
        var keeper = Make("keeper");
        keeper.Transform.LocalPosition = new Vector3(zX, zY, 0f);
        keeper.AddComponent(new DebugStayAtLeastThisFarAway { target = target, minDist = 10f });
        m_host.Step();
        Assert.Equal(new Vector3(zEndX, zEndY, 0f), keeper.Transform.LocalPosition);
    }

    [Fact]
    public void The_label_cycler_moves_on_each_time_it_is_enabled()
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
    public void Dimensions_are_copied_once_while_the_mimic_follows()
    {
        var source = Make("source").AddComponent<Widget>();
        source.SetDimensions(120f, 80f);
        var once = Make("once").AddComponent<Widget>();
        var follower = Make("follower").AddComponent<Widget>();
        Make("copy").AddComponent(new DebugMimicWidgetDimensions { source = source, target = once });
        Make("mimic").AddComponent(new DebugWidgetMimic { widget = follower, target = source });
        m_host.Step();
        source.SetDimensions(300f, 200f);
        m_host.Step();
        Assert.Equal((120, 80), (once.Width, once.Height));
        Assert.Equal((300, 200), (follower.Width, follower.Height));
    }

    [Fact]
    public void The_timeline_player_stops_at_its_time_limit()
    {
        var timeline = Make("timeline").AddComponent<TimelineController>();
        timeline.timeline.duration = 10f;
        var player = (DebugTimelineControl)Make("player").AddComponent(new DebugTimelineControl { timeline = timeline, time = 2f });
        m_host.Step();
        player.Play();
        m_host.Advance(1.9f);
        Assert.True(player.playing);
        m_host.Advance(0.3f);
        Assert.False(player.playing);
        Assert.InRange(player.timer, 2f, 2.1f);
    }
}
