using ZephParty.Gui.Timelines.Conditions;

namespace ZephParty.PassPlay.Results;

/// <summary>Lets an effect play only for the given game winner (<c>NONE</c> for a tie).</summary>
public class PassPlayResultsWinnerCondition : TimelineActorCondition
{
    public PassPlayResultsScreenView? passPlayResultsScreenView;
    public PassPlayPlayerState.ePlayerID expectedWinner;

    public override bool CanPlay() => passPlayResultsScreenView != null && passPlayResultsScreenView.GetWinner() == expectedWinner;
}
