/*
 * Plays one seeded pass-and-play game of five rounds, two turns each, and checks its results.
 * Requests stand in for what the screens send, answer taps go through the hub as events, and
 * frames are run until the expected screen appears. The loop follows a fixed path: ready, preview,
 * answer, power play choice, then pass to the other team or, after the tenth turn, the reveal.
 * Each step relies on the screen reached by the one before, so requests and waits can't be
 * reordered freely. The closing checks compare round winners, points, telemetry and saved data.
 */
using ZephParty.Activities;
using ZephParty.Activities.Trivia;
using ZephParty.Gui.Framework;
using ZephParty.Party;
using ZephParty.PassPlay;
using Answer = ZephParty.PassPlay.PassPlayGamePlayingRoundPlayerResultState.eAnswerState;
using ID = ZephParty.PassPlay.PassPlayPlayerState.ePlayerID;
using ZephParty.Gui.Framework.Requests;
using ZephParty.PassPlay.Requests;
using ZephParty.PassPlay.TeamSelect;

namespace ZephParty.Tests.PassPlay;

/// <summary>A whole game on one device, moved only by what its screens send and by frames.</summary>
public sealed class PassPlayWholeGameTests
{
    private static void ChangeScreen(PassPlayRun zRun, eGuiScreenType zScreen, eGuiScreenTransitionType zOutro = eGuiScreenTransitionType.STANDARD_VANILLA)
        => zRun.Send(new GuiChangeScreenRequest(zScreen, zOutro, eGuiScreenTransitionType.STANDARD_VANILLA, null, GuiChangeScreenRequest.eChangePriority.NORMAL, false));

    /// <summary>
    /// Sends the button index as a received event rather than as a request, so the answer takes the
    /// hub's event route.
    /// </summary>
    private static void Tap(PassPlayRun zRun, int zButton) => zRun.Run.Flow.App.Hub.HandleReceivedEvent(new TriviaAnswerScreenAnswerSelectedEvent(zButton));

    [Fact]
    public void TwoTeamsPlayTenTurnsToTheResults()
    {
        using var run = new PassPlayRun(zSeed: 11);
        PassPlayRun.SetGamesPlayed(1);
        run.Send(new PassPlayStartSessionRequest());
        run.Show(eGuiScreenType.PASS_PLAY_INITIAL);
        // The game is created before the set-up stage is requested, because the stage belongs to
        // that game.
        run.Send(new PassPlayCreateGameRequest(), new PassPlayChangeToSetupStageRequest(ePassPlayGameSetupStage.SELECT_TEAM));
        ChangeScreen(run, eGuiScreenType.PASS_PLAY_TEAM_SELECT, eGuiScreenTransitionType.PASS_PLAY_INITIAL_OUTRO_PLAY);
        run.FramesUntil(eGuiScreenType.PASS_PLAY_TEAM_SELECT);
        run.Send(new PassPlayTeamSelectScreenSetHeldButtonRequest(true));
        run.FramesUntil(eGuiScreenType.PASS_PLAY_TEAM_READY);
        // Clears what the set-up logged, so the telemetry counts at the end cover the ten turns
        // and the game's end.
        run.Telemetry.Clear();

        for (int turn = 0; turn < 10; turn++)
        {
            var team = run.Playing.ActivePlayerID;
            int round = run.Playing.ActiveRound;
            // Two turns make a round and team ONE opens it: turn 5 gives 5 / 2 = 2 and an odd
            // remainder, so round 2, team TWO.
            Assert.Equal((turn / 2, turn % 2 == 0 ? ID.ONE : ID.TWO), (round, team));

            // Ready, then the preview runs its seven seconds.
            run.Send(new PassPlayShuffleAnswersRequest(), new PassPlayChangeToPlayingStageRequest(ePassPlayGamePlayingStage.VIEWING_QUESTION));
            ChangeScreen(run, eGuiScreenType.PASS_PLAY_QUESTION_PREVIEW);
            run.FramesUntil(eGuiScreenType.TRIVIA_ANSWER);
            var trivia = Assert.IsType<TriviaQuestionPartyActivityState>(run.Playing.CurrentActivity);

            // Team TWO misses once before the right answer; team ONE runs out of time in round 2.
            if (turn != 4)
            {
                // The remainder wraps past the last answer: with four answers and the correct one
                // at index 3, the tap goes to index 0, which is wrong.
                if (team == ID.TWO) Tap(run, (trivia.CorrectAnswerIndex + 1) % trivia.Answers.Count);
                // The wait grows by a frame each turn, so team TWO answers later than team ONE in
                // the same round: two frames against three in round 0, ten against eleven in round
                // 4.
                run.Run.Frames(2 + turn, 0.25f);
                Tap(run, trivia.CorrectAnswerIndex);
            }
            // On turn 4 nothing was tapped, so this wait also has to cover the answer timer
            // running out.
            run.FramesUntil(eGuiScreenType.PASS_PLAY_CHOOSE_POWERPLAY);
            Assert.Equal(ePartyActivityType.DEPLOY_ABILITY, run.Playing.CurrentActivityType);

            // The choice: team ONE's first turn and team TWO's last have no one to aim at.
            bool mayChoose = !(team == ID.ONE && round == 0) && !(team == ID.TWO && round == 4);
            // This rules out turn 0 and turn 9, which leaves each team four turns on which it can
            // choose.
            var player = run.Game.GetPlayer(team)!;
            // Gives null once every power play has been used, and the turn then passes without a
            // choice.
            var unused = player.RemainingPowerPlays.FirstOrDefault(zP => !zP.HasBeenUsed);
            if (mayChoose && unused != null) run.Send(new PassPlaySetNextPowerplayRequest(unused.PowerPlayType));
            run.Send(new PassPlayNextPlayerRequest());
            // Read after the next-player request, since that request moves the game on. The last
            // turn leads to the reveal countdown and skips the pass screens.
            if (run.Playing.Finished)
            {
                run.Send(new PassPlayEndGameRequest());
                ChangeScreen(run, eGuiScreenType.PASS_PLAY_REVEAL_COUNTDOWN, eGuiScreenTransitionType.PASS_PLAY_POWERPLAY_SELECT);
                break;
            }
            run.Send(new PassPlayChangeToPlayingStageRequest(ePassPlayGamePlayingStage.PROMPTING_TO_PASS));
            ChangeScreen(run, eGuiScreenType.PASS_PLAY_PASS, eGuiScreenTransitionType.PASS_PLAY_POWERPLAY_SELECT);
            run.FramesUntil(eGuiScreenType.PASS_PLAY_PASS);
            run.FramesUntil(eGuiScreenType.PASS_PLAY_TEAM_READY);
        }

        run.FramesUntil(eGuiScreenType.PASS_PLAY_RESULTS);

        Assert.Equal(ePassPlaySessionStage.POST_GAME_RESULTS, run.Session.CurrentStage);
        Assert.True(run.Playing.Finished);
        var results = run.Session.Results!;
        Assert.Equal(new[] { 0, 1, 2, 3, 4 }, results.Rounds.Select(zR => zR.roundIndex));
        // Team ONE answered first in every round and faster: only the round team ONE timed out in goes to team TWO.
        Assert.Equal(new[] { ID.ONE, ID.ONE, ID.TWO, ID.ONE, ID.ONE }, results.Rounds.Select(zR => zR.winnerId));
        Assert.Equal(ID.ONE, results.Winner);
        // One point per round won: team ONE takes rounds 0, 1, 3 and 4, team TWO takes round 2.
        Assert.Equal((4, 1), (run.Game.GetPlayer(ID.ONE)!.Points, run.Game.GetPlayer(ID.TWO)!.Points));
        var timedOut = run.Playing.Rounds[2].GetResultForPlayer(ID.ONE)!;
        // A timeout is stored as a wrong answer with time 0. That zero must not count as the
        // faster time, as round 2 goes to team TWO.
        Assert.Equal((Answer.ANSWERED_INCORRECTLY, 0f), (timedOut.State, timedOut.Time));
        Assert.All(run.Game.Players, zP => Assert.All(zP.RemainingPowerPlays, zPp => Assert.True(zPp.HasBeenUsed)));
        // One burned question for each of the ten turns.
        Assert.Equal(10, PassPlayQuestionBurnData.Load().Count);
        Assert.Equal(10, run.Telemetry.Count(zC => zC == "ActivityFinished"));
        Assert.Single(run.Telemetry, zC => zC.StartsWith("PassAndPlayComplete ONE "));
        // The games-played count is on disk as soon as the game ends, as the burn record is, not only after a pause.
        var saved = ZephParty.Telemetry.AppTelemetryStateSerialiserHelper.LoadState<ZephParty.Telemetry.AppTelemetryState>(run.Run.Flow.App.TelemetryFile);
        Assert.Equal(ZephParty.Core.State.StateManager.Instance!.AppTelemetryState.NumTimesPlayedPassPlay, saved!.NumTimesPlayedPassPlay);
        // Equal counts alone would also pass if both were zero, so this asks for at least one
        // game.
        Assert.True(saved.NumTimesPlayedPassPlay >= 1);
    }
}
