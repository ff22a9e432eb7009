/*
 * Turns the session's round results into a list of boundary positions and running scores, then
 * shows them as the reveal asks. BeforeFirstRefresh clears the last game's state, fills the rounds
 * list and places the boundary at its start. RefreshView then advances the list and the score
 * pulse, while ShowRound and ShowRoundScore look up a round's entry and apply it to the halves and
 * counters. The winner is read from the last entry, and LastRefresh saves that team's sunburst
 * offset in PassPlayViewValues, where the next BeforeFirstRefresh picks it up.
 */
using ZephParty.Core.Localisation;
using ZephParty.Engine.Mathx;
using ZephParty.Gui.Visuals;
using ZephParty.Engine.Scenes;
using ZephParty.Gui.Framework;
using ID = ZephParty.PassPlay.PassPlayPlayerState.ePlayerID;

namespace ZephParty.PassPlay.Results;

/// <summary>The outcome of a finished game, revealed round by round: each round's row, the winner's score going up
/// and the boundary between the two teams' halves sliding towards the loser. The rounds list's timeline drives the
/// reveal through its actors, which call back into this view.</summary>
public class PassPlayResultsScreenView : GuiTransitioningScreenView<PassPlayResultsScreenState>
{
    /// <summary>
    /// Pi / 180.
    /// </summary>
    public const float DEG_TO_RAD = 0.017453292f;

    /// <summary>Team one's share of the screen width before and after a round, and the round wins up to it.</summary>
    public readonly record struct RoundScreenBalance(int roundIndex, float fromScreenProp, float toScreenProp, int leftScore, int rightScore);

    public SceneObject? resultContainer;
    public PassPlayResultsRoundsListView? resultsListView;
    public PassPlayTeamView? leftTeam;
    public PassPlayTeamView? rightTeam;
    public PassPlayResultsScoreView? scoreView;
    /// <summary>
    /// Limits of the boundary's travel, as shares of the screen width; CalculateRoundScreenBalances
    /// reads them, so they must be set before the rounds are worked out.
    /// </summary>
    public float minScreenProp;
    public float maxScreenProp = 1f;
    public float sunburstOffsetOnPoint = 10f;
    // Shows the screen's title until the reveal names the winner; set back for a later game.
    public SlottedDynamicLocalisedLabel? topBarLabel;
    public string topBarTitleStringId = "PassPlayResultsTitle";
    private readonly List<RoundScreenBalance> rounds = new();
    /// <summary>
    /// The zProp of the previous ShowRound call, kept so that the sunburst turns by the progress
    /// made since then.
    /// </summary>
    private float lastProp;

    public override eGuiScreenType ScreenType => eGuiScreenType.PASS_PLAY_RESULTS;

    public IReadOnlyList<RoundScreenBalance> Rounds => rounds;

    public override void BeforeFirstRefresh()
    {
        base.BeforeFirstRefresh();
        // The view outlives a game: a second game's reveal starts from nothing.
        rounds.Clear();
        lastProp = 0f;
        resultsListView?.ResetForNewGame();
        scoreView?.ResetForNewGame();
        resultContainer?.SetActive(true);
        topBarLabel?.SetText(topBarTitleStringId);
        foreach (var team in new[] { leftTeam, rightTeam }) team?.avatarImage?.SetImageType(eAvatarImageType.WITH_OUTLINE);
        // Both halves start from the same stored offset, so the sunbursts carry on from the angle
        // last saved.
        float offset = PassPlayViewValues.GetSpiralOffset();
        leftTeam?.BeforeFirstRefresh();
        rightTeam?.BeforeFirstRefresh();
        leftTeam?.SetSunburstOffset(offset);
        rightTeam?.SetSunburstOffset(offset);
        var results = SessionResults();
        if (results == null) return;
        resultsListView?.Populate(results.Rounds);
        // The list was cleared above, so entries found here mean that Populate has already led to
        // the calculation.
        if (rounds.Count == 0) CalculateRoundScreenBalances(results.Rounds);
        PlaceHalves(rounds.Count > 0 ? rounds[0].fromScreenProp : Midpoint);
    }

    protected override void RefreshView(PassPlayResultsScreenState zState)
    {
        base.RefreshView(zState);
        resultsListView?.RefreshView();
        scoreView?.RefreshView();
    }

    /// <summary>
    /// On a tie, or with no results, neither case matches and the stored offset stays as it was.
    /// </summary>
    public override void LastRefresh()
    {
        base.LastRefresh();
        switch (GetWinner())
        {
            case ID.TWO:
                if (rightTeam != null) PassPlayViewValues.SetSpiralOffset(rightTeam.GetSunburstOffset());
                break;
            case ID.ONE:
                if (leftTeam != null) PassPlayViewValues.SetSpiralOffset(leftTeam.GetSunburstOffset());
                break;
        }
    }

    private float Midpoint => (minScreenProp + maxScreenProp) / 2f;

    private static PassPlayGameResultsState? SessionResults()
        => PassPlayStateEnquiries.IsInSession() ? PassPlayStateObtainer.ObtainSessionState(false)?.Results : null;

    /// <summary>
    /// Works the balances out on demand if none exist yet, so it can fill the rounds list as a side
    /// effect. NONE stands for both a level score and no results; IsFinalScoreTie does no such
    /// calculation and only reads what is there.
    /// </summary>
    public ID GetWinner()
    {
        if (rounds.Count == 0 && SessionResults() is { } results) CalculateRoundScreenBalances(results.Rounds);
        if (rounds.Count == 0) return ID.NONE;
        var last = rounds[^1];
        return last.leftScore > last.rightScore ? ID.ONE : last.rightScore > last.leftScore ? ID.TWO : ID.NONE;
    }

    /// <summary>Without any balance there is no score, which counts as level.</summary>
    public bool IsFinalScoreTie() => rounds.Count == 0 || rounds[^1].leftScore == rounds[^1].rightScore;

    public bool IsTransitioning() => GuiController.TryCurrentAppGuiState()?.CurrentScreen is TransitioningGuiScreenState { IsMidTransition: true };

    public RoundScreenBalance? GetRoundScreenBalance(int zIndex) => zIndex >= 0 && zIndex < rounds.Count ? rounds[zIndex] : null;

    /// <summary>
    /// Replaces the list with one entry per round, each starting where the one before ended and
    /// carrying the wins so far.
    /// </summary>
    public void CalculateRoundScreenBalances(IReadOnlyList<PassPlayGameRoundResultsState> zResults)
    {
        rounds.Clear();
        if (zResults.Count == 0) return;
        // Half the travel divided by the round count, so winning every round lands exactly on a
        // limit. With limits 0 and 1 and five rounds the step is 0.1, and five wins for team one
        // go from 0.5 to 1.
        float step = (maxScreenProp - minScreenProp) / (2f * zResults.Count);
        float p = Midpoint;
        int left = 0, right = 0;
        for (int i = 0; i < zResults.Count; i++)
        {
            float from = p;
            // A round won by neither team moves nothing but still gets an entry, which keeps list
            // positions equal to round indexes.
            switch (zResults[i].winnerId)
            {
                case ID.ONE:
                    p += step;
                    left++;
                    break;
                case ID.TWO:
                    p -= step;
                    right++;
                    break;
            }
            rounds.Add(new RoundScreenBalance(i, from, p, left, right));
        }
    }

    /// <summary>Places the boundary part of the way through a round and turns the round winner's sunburst.</summary>
    public void ShowRound(int zIndex, float zProp)
    {
        if (GetRoundScreenBalance(zIndex) is not { } balance)
        {
            lastProp = 0f;
            return;
        }
        // The boundary is clamped to the round's own span: from 0.5 to 0.6, a zProp of 0.25 gives
        // 0.525.
        float q = balance.fromScreenProp + (balance.toScreenProp - balance.fromScreenProp) * EngineMath.Clamp01(zProp);
        PlaceHalves(q);
        // Only forward progress turns a sunburst. When the next round starts again near 0 the
        // difference is negative, so nothing turns and lastProp just drops back.
        if (zProp - lastProp > 0f)
        {
            // Degrees per full round converted to radians: with the default 10, moving from 0.25
            // to 0.5 turns 2.5 degrees, about 0.044. The left sunburst adds this and the right
            // subtracts it; a drawn round turns neither.
            float d = (zProp - lastProp) * sunburstOffsetOnPoint * DEG_TO_RAD;
            if (balance.toScreenProp > balance.fromScreenProp && leftTeam != null) leftTeam.SetSunburstOffset(leftTeam.GetSunburstOffset() + d);
            else if (balance.toScreenProp < balance.fromScreenProp && rightTeam != null) rightTeam.SetSunburstOffset(rightTeam.GetSunburstOffset() - d);
        }
        lastProp = zProp;
    }

    public void ShowRoundScore(int zIndex)
    {
        if (GetRoundScreenBalance(zIndex) is { } balance) scoreView?.UpdateScore(balance.leftScore, balance.rightScore, false);
    }

    /// <summary>
    /// zProp is the left team's share and the right team gets the rest, so the halves always add up
    /// to the full width. Each team's position call takes the other team's share, unlike its width
    /// and scale calls.
    /// </summary>
    private void PlaceHalves(float zProp)
    {
        resultsListView?.SetScreenPosition(zProp);
        if (leftTeam != null)
        {
            leftTeam.SetWidthBasedOnScreenProportion(zProp);
            leftTeam.SetScaleBasedOnScreenProportion(zProp);
            leftTeam.SetPositionBasedOnScreenProportion(1f - zProp);
        }
        if (rightTeam != null)
        {
            rightTeam.SetWidthBasedOnScreenProportion(1f - zProp);
            rightTeam.SetScaleBasedOnScreenProportion(1f - zProp);
            rightTeam.SetPositionBasedOnScreenProportion(zProp);
        }
    }
}
