using ZephParty.Gui.Timelines.Conditions;

namespace ZephParty.PassPlay.Results;

/// <summary>Picks the closing button set for a tie or for a game with a winner, never mid transition.</summary>
public class PassPlayResultsFinalButtonCondition : TimelineActorCondition
{
    public PassPlayResultsScreenView? passPlayResultsScreenView;
    public bool expectTieResult;

    public override bool CanPlay()
        => passPlayResultsScreenView != null && !passPlayResultsScreenView.IsTransitioning() && passPlayResultsScreenView.IsFinalScoreTie() == expectTieResult;
}
