using ZephParty.Engine.Mathx;
using ZephParty.Gui.Timelines.Actors;
using ZephParty.Gui.Timelines;

namespace ZephParty.PassPlay.Results;

/// <summary>One round's reveal on the results screen: shows its row and slides the boundary along the curve.</summary>
public class PassPlayResultsListUpdateTimelineActor : TimelineActor
{
    public PassPlayResultsRoundsListView? targetList;
    public PassPlayResultsScreenView? targetScreen;
    public AnimationCurve lerpCurve = TimelineActorCurves.EaseInOut();
    public int roundIndex;
    private bool ignoreInitialisationUpdate = true;

    // Every initialisation's start pose is skipped, not only the first one: the screen's view lives on to the next
    // game, whose start must not reveal every round at once.
    public override void Initialise()
    {
        ignoreInitialisationUpdate = true;
        base.Initialise();
    }

    public override void HandleTimelineProportionChange(float zProp)
    {
        if (ignoreInitialisationUpdate)
        {
            ignoreInitialisationUpdate = false;
            return;
        }
        if (targetList == null || targetScreen == null) return;
        targetList.SetResultsToShow(roundIndex);
        targetScreen.ShowRound(roundIndex, lerpCurve.Evaluate(zProp));
    }

    public override bool IsTargetNull() => targetList is not { IsAlive: true } || targetScreen is not { IsAlive: true };
}
