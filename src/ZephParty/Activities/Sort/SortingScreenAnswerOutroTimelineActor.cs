using ZephParty.Gui.Timelines.Actors;

namespace ZephParty.Activities.Sort;

/// <summary>Hands the screen's outro to the answer container at every step of its timeline.</summary>
public class SortingScreenAnswerOutroTimelineActor : TimelineActor
{
    public SortingScreenAnswerContainerView? target;

    public override void Initialise()
    {
    }

    public override void HandleTimelineProportionChange(float zProp) => target?.HandleOutro();

    public override bool IsTargetNull() => target is not { IsAlive: true };
}
