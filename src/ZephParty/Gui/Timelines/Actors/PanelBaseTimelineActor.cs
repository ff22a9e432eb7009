using ZephParty.Engine.Gui;
using ZephParty.Engine.Mathx;

namespace ZephParty.Gui.Timelines.Actors;

/// <summary>Base of the actors that change a panel's clipping.</summary>
public abstract class PanelBaseTimelineActor : TimelineActor
{
    public Panel? targetPanel;
    public AnimationCurve transitionCurve = TimelineActorCurves.EaseInOut();

    public override bool IsTargetNull() => targetPanel is not { IsAlive: true };
}
