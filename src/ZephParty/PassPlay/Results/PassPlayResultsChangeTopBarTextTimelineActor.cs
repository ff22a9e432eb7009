/*
 * Rewrites the top bar label from the results view's final score while its timeline plays. The
 * first update after each Initialise is dropped, so the outcome is not shown before the timeline
 * runs.
 */
using ZephParty.Core.Localisation;
using ZephParty.Gui.Timelines.Actors;

namespace ZephParty.PassPlay.Results;

/// <summary>Names the winning team in the top bar, or announces a tie, once the rounds are revealed.</summary>
public class PassPlayResultsChangeTopBarTextTimelineActor : TimelineActor
{
    public const string TIE_LABEL = "PassPlayResultsTeamTieLabel", WIN_FORMAT = "PassPlayResultsTeamWinFormat";

    public PassPlayResultsScreenView? resultsScreenView;
    public SlottedDynamicLocalisedLabel? label;
    private bool skippedInitialise;

    public override void Initialise()
    {
        // Cleared before the base call, so an update sent during initialisation is the one
        // dropped.
        skippedInitialise = false;
        base.Initialise();
    }

    public override void HandleTimelineProportionChange(float zProp)
    {
        if (!skippedInitialise)
        {
            skippedInitialise = true;
            return;
        }
        if (resultsScreenView == null || label == null) return;
        if (resultsScreenView.IsFinalScoreTie())
        {
            if (label.StringId != TIE_LABEL) label.SetText(TIE_LABEL);
            return;
        }
        var winner = PassPlayStateObtainer.ObtainPlayerState(resultsScreenView.GetWinner(), false);
        // Falls back to an empty name without a winner, and to the raw string id without a
        // localisation manager.
        string name = winner == null ? "" : LocalisationManager.Instance?.GetLocalisedText(winner.NameStringId) ?? winner.NameStringId;
        if (label.StringId != WIN_FORMAT) label.SetText(WIN_FORMAT);
        label.SetSlotContent(0, name);
    }

    public override bool IsTargetNull() => resultsScreenView is not { IsAlive: true } || label is not { IsAlive: true };
}
