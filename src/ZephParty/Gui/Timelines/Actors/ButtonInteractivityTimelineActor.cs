using ZephParty.Gui.Widgets;

namespace ZephParty.Gui.Timelines.Actors;

/// <summary>Makes a button interactive or not from the moment its timeline is initialised.</summary>
public class ButtonInteractivityTimelineActor : TimelineActor
{
    public GuiSimpleButtonView? button;
    public bool enable;

    public override void HandleTimelineProportionChange(float zProp) => button?.EnsureInteractivitySet(enable);

    public override bool IsTargetNull() => button is not { IsAlive: true };
}
