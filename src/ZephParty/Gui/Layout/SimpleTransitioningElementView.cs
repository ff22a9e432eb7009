using ZephParty.Gui.Timelines;
using ZephParty.Gui.Widgets;

namespace ZephParty.Gui.Layout;

/// <summary>A panel shown and hidden by an in and an out timeline; each plays to its end whenever the wanted
/// state changes, and the panel takes no touches while either runs.</summary>
public class SimpleTransitioningElementView : GuiInteractiveElementViewContainer
{
    public TimelineController? inTimeline;
    public TimelineController? outTimeline;

    public void BeforeFirstRefresh(bool zShouldStartOpen)
    {
        if (zShouldStartOpen)
        {
            inTimeline?.ForceComplete();
            outTimeline?.Initialise();
        }
        else
        {
            outTimeline?.ForceComplete();
            inTimeline?.Initialise();
        }
    }

    public void RefreshView(bool zShouldBeOpen)
    {
        var playing = zShouldBeOpen ? inTimeline : outTimeline;
        var other = zShouldBeOpen ? outTimeline : inTimeline;
        other?.Reset();
        playing?.UpdateTransition();
    }

    public override bool IsAllowingInteraction
        => !(inTimeline?.Timeline.IsRunning ?? false) && !(outTimeline?.Timeline.IsRunning ?? false) && base.IsAllowingInteraction;
}
