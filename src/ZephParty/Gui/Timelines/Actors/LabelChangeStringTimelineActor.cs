using ZephParty.Engine.Gui;

namespace ZephParty.Gui.Timelines.Actors;

/// <summary>Shows one text until its entry completes and another from then on.</summary>
public class LabelChangeStringTimelineActor : TimelineActor
{
    public Label? targetLabel;
    public string fromString = "";
    public string toString = "";

    public override void HandleTimelineProportionChange(float zProp)
    {
        if (targetLabel != null) targetLabel.Text = zProp >= 1f ? toString : fromString;
    }

    public override bool IsTargetNull() => targetLabel is not { IsAlive: true };
}
