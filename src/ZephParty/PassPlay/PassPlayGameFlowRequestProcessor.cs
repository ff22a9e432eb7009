/*
 * Turns each pass-and-play flow request into calls on the session or game controller, which are
 * looked up through SystemInterface on each use. Many handlers forward a single call, while those
 * for adding a player, the first round, the end of the game and the final photo combine several
 * steps. The game controller fetches its records with the assertion on, so requests that reach it
 * need a game to exist.
 */
using ZephParty.Core.Hub;
using ZephParty.Party;
using ZephParty.PassPlay.Requests;
using ZephParty.Telemetry;

namespace ZephParty.PassPlay;

/// <summary>One operation of the pass-and-play controllers per flow request.</summary>
public class PassPlayGameFlowRequestProcessor : RequestProcessor
{
    private PassPlayController PassPlay => SystemInterface.PassPlayController;

    private PassPlaySessionController Session => PassPlay.Session;

    private PassPlayGameController Game => PassPlay.Game;

    public void ProcessRequest(PassPlayStartSessionRequest zR) => PassPlay.CreateSessionState();

    public void ProcessRequest(PassPlayEndSessionRequest zR) => PassPlay.ClearSessionState();

    public void ProcessRequest(PassPlayCreateGameRequest zR) => Session.RecordGameStarted();

    public void ProcessRequest(PassPlayChangeToSetupStageRequest zR) => Game.ChangeToSetupStage(zR.Stage);

    public void ProcessRequest(PassPlayBeginGameRequest zR) => Session.BeginGame();

    /// <summary>The team's colour and name come from its character; its power plays are its own copies.</summary>
    public void ProcessRequest(PassPlayAddPlayerRequest zR)
    {
        // Magenta is used when there is no colour provider.
        var colour = PassPlayAvatarColorProvider.Instance?.GetMajorColor(zR.PlayerCharacter) ?? ZephParty.Engine.Mathx.Color.Magenta;
        string name = PartyGameCharacterHelper.GetPassPlayTeamNameStringId(zR.PlayerCharacter);
        var powerPlays = PassPlayPowerPlayHelper.ConvertPowerPlayTypeToPlayerType(zR.PowerPlays);
        Game.Player.AddPlayer(zR.PlayerID, name, zR.PlayerCharacter, colour, powerPlays);
    }

    public void ProcessRequest(PassPlayChangeToPlayingStageRequest zR) => Game.ChangeToPlayingStage(zR.Stage);

    public void ProcessRequest(PassPlayInitFirstRoundRequest zR)
    {
        Game.SetActivePlayer(PassPlayPlayerState.ePlayerID.ONE);
        // Setting a round first scores the one before it. A new game's active round is -1, so here
        // nothing is scored and only the questions of round 0 are burned.
        Game.SetActiveRound(0);
    }

    public void ProcessRequest(PassPlayShuffleAnswersRequest zR) => Game.ShuffleAnswersOnCurrentQuestion();

    /// <summary>
    /// The answer is dropped outside the playing stage or when there is no current question;
    /// otherwise its index is compared with the correct one and the outcome goes to the active
    /// team.
    /// </summary>
    public void ProcessRequest(PassPlaySetTriviaQuestionAnswerRequest zR) => Game.ProcessAnswer(zR.AnswerIndex, zR.Time, zR.BombsExploded);

    public void ProcessRequest(PassPlaySetNextPowerplayRequest zR) => Game.ChoosePowerplay(zR.PowerPlay);

    /// <summary>
    /// With two teams, ONE's answer passes the turn to TWO, and TWO's answer scores the round and
    /// opens the next. After round 4 the game is marked finished instead.
    /// </summary>
    public void ProcessRequest(PassPlayNextPlayerRequest zR) => Game.NextPlayer();

    /// <summary>Reports the winner and both characters by their member names.</summary>
    public void ProcessRequest(PassPlayEndGameRequest zR)
    {
        Session.RecordGameEnded();
        // Read only after the game is recorded as ended, because the code from here on relies on
        // Results being set.
        var results = Session.SessionState.Results!;
        // A missing player is reported as NONE, so the event still carries two characters.
        string first = results.Players.Count > 0 ? results.Players[0].playerAvatar.ToString() : ePlayerAvatarType.NONE.ToString();
        string second = results.Players.Count > 1 ? results.Players[1].playerAvatar.ToString() : ePlayerAvatarType.NONE.ToString();
        TelemetryWorker.Instance?.SendPassAndPlayCompleteEvent(results.Winner.ToString(), first, second);
        // The games-played count is kept at once, as the burn record of the same game is.
        AppTelemetryStateSerialiser.Instance?.SaveTelemetry();
    }

    public void ProcessRequest(PassPlayMoveToResultRequest zR) => Session.MoveToResults();

    public void ProcessRequest(PassPlayPauseSessionRequest zR)
    {
        if (zR.Pause) Session.Pause();
        else Session.UnPause();
    }

    public void ProcessRequest(PassPlayTakeFinalPhotoRequest zR)
    {
        // This stage has no activity of its own, so the change finishes and reports any running
        // results and leaves the current activity null before the session moves on.
        Game.ChangeToPlayingStage(ePassPlayGamePlayingStage.FINAL_PHOTO);
        Session.MoveToFinalPhoto();
    }

    public void ProcessRequest(PassPlayGamePhotoGenericRequest zR)
    {
    }
}
