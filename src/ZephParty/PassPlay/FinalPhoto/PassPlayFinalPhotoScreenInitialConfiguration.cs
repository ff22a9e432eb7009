/*
 * Works out who is shown as winner and loser, with what scores, before the final photo screen
 * opens. The constructor either ranks the two teams of a session's game or, when the game or a
 * team is missing, draws characters and a made-up score. The screen state copies the results once,
 * so they are fixed for the visit.
 */
using ZephParty.Gui.Framework;
using ZephParty.Party;

namespace ZephParty.PassPlay.FinalPhoto;

/// <summary>The winner and loser of the session's game; without a two-team game, two random characters.</summary>
public class PassPlayFinalPhotoScreenInitialConfiguration : GuiScreenInitialConfiguration
{
    public const int MAX_SCORE = 5;
    public const int MIN_RANDOM_WINNER_SCORE = 3;

    /// <summary>From the current session.</summary>
    public PassPlayFinalPhotoScreenInitialConfiguration() : this(PassPlayStateObtainer.ObtainSessionState(false)) { }

    public PassPlayFinalPhotoScreenInitialConfiguration(PassPlaySessionState? zSession, Random? zRandom = null)
    {
        var game = zSession?.Game;
        var one = game?.GetPlayer(PassPlayPlayerState.ePlayerID.ONE);
        var two = game?.GetPlayer(PassPlayPlayerState.ePlayerID.TWO);
        if (game != null && game.Players.Count == PassPlayGameState.NUM_PLAYERS && one != null && two != null)
        {
            // Equal points put team TWO first.
            var (winner, loser) = two.Points < one.Points ? (one, two) : (two, one);
            WinnerCharacter = winner.Avatar;
            WinnerScore = winner.Points;
            LoserCharacter = loser.Avatar;
            LoserScore = loser.Points;
            return;
        }
        // The helper may return fewer than two characters, so a missing one becomes NONE instead
        // of an index error.
        var characters = PartyGameCharacterHelper.GetRandomCharacters(2);
        WinnerCharacter = characters.Count > 0 ? characters[0] : ePlayerAvatarType.NONE;
        LoserCharacter = characters.Count > 1 ? characters[1] : ePlayerAvatarType.NONE;
        // Next excludes its upper bound, hence the + 1: the winner gets 3, 4 or 5 and the loser
        // the rest of 5, so 2, 1 or 0.
        WinnerScore = (zRandom ?? Random.Shared).Next(MIN_RANDOM_WINNER_SCORE, MAX_SCORE + 1);
        LoserScore = MAX_SCORE - WinnerScore;
    }

    public ePlayerAvatarType WinnerCharacter { get; }
    public ePlayerAvatarType LoserCharacter { get; }
    public int WinnerScore { get; }
    public int LoserScore { get; }
}
