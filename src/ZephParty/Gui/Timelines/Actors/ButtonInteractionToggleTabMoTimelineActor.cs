using ZephParty.Gui.Widgets;

namespace ZephParty.Gui.Timelines.Actors;

/// <summary>Sets the toggle state of the current device's toggle view on every update.</summary>
public class ButtonInteractionToggleTabMoTimelineActor : TimelineActor
{
    public ButtonInteractionToggleViewTabMo? toggleView;
    public bool toggle;

    public override void HandleTimelineProportionChange(float zProp) => toggleView?.Value?.RefreshToggleState(toggle);

    public override bool IsTargetNull() => toggleView == null;
}
