using ZephParty.Gui.Timelines.Actors;

namespace ZephParty.PassPlay.Results;

/// <summary>Puts a round's score on the counters once, as soon as its entry has begun.</summary>
public class PassPlayResultsUpdateScoreTimelineActor : TimelineActor
{
    public PassPlayResultsScreenView? screenView;
    public int roundIndex;
    private bool triggered;

    public bool Triggered => triggered;

    public override void HandleTimelineProportionChange(float zProp)
    {
        if (triggered || zProp <= 0f || screenView == null) return;
        triggered = true;
        screenView.ShowRoundScore(roundIndex);
    }

    public override bool IsTargetNull() => screenView is not { IsAlive: true };
}
