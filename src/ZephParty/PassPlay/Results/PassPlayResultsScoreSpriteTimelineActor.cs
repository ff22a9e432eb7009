/*
 * Picks the sprite name from the session's results at each Initialise, then shows the badge once
 * the timeline moves. Without a session or results the earlier sprite name is kept.
 */
using System.Globalization;
using ZephParty.Gui.Timelines.Actors;

namespace ZephParty.PassPlay.Results;

/// <summary>Shows a team's final score as a winner's or a loser's badge; on a tie both teams take the loser's.</summary>
public class PassPlayResultsScoreSpriteTimelineActor : SpriteChangeSpriteNameTimelineActor
{
    public PassPlayPlayerState.ePlayerID playerId;
    public string winnerPrefix = PassPlayGameConstants.WINNER_SCORE_SPRITE;
    public string loserPrefix = PassPlayGameConstants.LOSER_SCORE_SPRITE;
    private bool hasInitialised;

    public override void Initialise()
    {
        // Stays false until the base call has returned, so an update sent during initialisation
        // cannot reveal the badge early.
        hasInitialised = false;
        if (PassPlayStateEnquiries.IsInSession() && PassPlayStateObtainer.ObtainSessionState(false)?.Results is { } results)
            spriteName = SpriteNameFor(results, playerId, winnerPrefix, loserPrefix);
        // The badges draw the current language's digits.
        if (sprite != null && ZephParty.PassPlay.PassPlayScoreLook.Atlas is var atlas && sprite.Atlas != atlas) sprite.Atlas = atlas;
        base.Initialise();
        hasInitialised = true;
    }

    /// <summary>
    /// Joins prefix and score: a winner on 3 gets zWinnerPrefix followed by 3. On a tie neither id
    /// equals the game winner, so both get zLoserPrefix.
    /// </summary>
    public static string SpriteNameFor(PassPlayGameResultsState zResults, PassPlayPlayerState.ePlayerID zPlayerId, string zWinnerPrefix, string zLoserPrefix)
    {
        bool winner = PassPlayGameResultsState.DetermineGameWinner(zResults) == zPlayerId;
        int score = PassPlayGameResultsState.GetPlayerOverallScore(zResults.Rounds, zPlayerId);
        return (winner ? zWinnerPrefix : zLoserPrefix) + score.ToString(CultureInfo.InvariantCulture);
    }

    public override void HandleTimelineProportionChange(float zProp)
    {
        if (!hasInitialised || sprite == null) return;
        // The badge may start inactive; the first update after initialisation turns it on.
        if (!sprite.SceneObject.ActiveSelf) sprite.SceneObject.SetActive(true);
        base.HandleTimelineProportionChange(zProp);
    }
}
