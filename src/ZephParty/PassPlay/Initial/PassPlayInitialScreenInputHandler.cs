/*
 * Turns the title screen's three inputs into requests, and can fabricate a finished game. START
 * creates a real game and moves to team selection. GO_TO_FINAL only changes the screen, while
 * GO_TO_RESULTS first writes a complete game through BuildFinishedGame, then ends it and opens the
 * reveal countdown. Input is ignored outside a session.
 */
using ZephParty.Core.Hub;
using ZephParty.Engine.Mathx;
using ZephParty.Gui.Framework;
using ZephParty.Gui.Framework.Requests;
using ZephParty.Party;
using ZephParty.PassPlay.FinalPhoto;
using ZephParty.PassPlay.Requests;
using ZephParty.Shell.Sound;

namespace ZephParty.PassPlay.Initial;

/// <summary>The title screen's start, and the two shortcuts to the end of a game that the finish-game cheat also raises.</summary>
public class PassPlayInitialScreenInputHandler : InputHandler
{
    public void HandleEvent(PassPlayInitialScreenSimpleUserInput zE)
    {
        // Guards the three inputs alike; BuildFinishedGame makes no such check itself when called
        // directly.
        if (!PassPlayStateEnquiries.IsInSession()) return;
        switch (zE.Input)
        {
            case PassPlayInitialScreenSimpleUserInput.eUserInputs.START:
                SystemInterface.ProcessRequest(new SoundPlayRequest(SoundEvent.eSoundEvent.JOIN_ZOLT_BUTTON_CLICKED, 0f, 0f, false));
                // The game is requested before its setup stage, which belongs to it, and the
                // screen change comes last so that team selection opens on a prepared game.
                SystemInterface.ProcessRequest(new PassPlayCreateGameRequest());
                SystemInterface.ProcessRequest(new PassPlayChangeToSetupStageRequest(ePassPlayGameSetupStage.SELECT_TEAM));
                SystemInterface.ProcessRequest(new GuiChangeScreenRequest(eGuiScreenType.PASS_PLAY_TEAM_SELECT, eGuiScreenTransitionType.PASS_PLAY_INITIAL_OUTRO_PLAY,
                    eGuiScreenTransitionType.STANDARD_VANILLA, null, GuiChangeScreenRequest.eChangePriority.NORMAL, false));
                break;
            case PassPlayInitialScreenSimpleUserInput.eUserInputs.GO_TO_FINAL:
                // No game is built here; the screen gets a configuration with its default values.
                SystemInterface.ProcessRequest(new GuiChangeScreenRequest(eGuiScreenType.PASS_PLAY_FINAL_PHOTO, eGuiScreenTransitionType.STANDARD_VANILLA,
                    eGuiScreenTransitionType.STANDARD_VANILLA, new PassPlayFinalPhotoScreenInitialConfiguration(), GuiChangeScreenRequest.eChangePriority.NORMAL, false));
                break;
            case PassPlayInitialScreenSimpleUserInput.eUserInputs.GO_TO_RESULTS:
                // The game and its results must be in the state before the end-game request and
                // the countdown that follow.
                BuildFinishedGame();
                SystemInterface.ProcessRequest(new PassPlayEndGameRequest());
                SystemInterface.ProcessRequest(new GuiChangeScreenRequest(eGuiScreenType.PASS_PLAY_REVEAL_COUNTDOWN, eGuiScreenTransitionType.STANDARD_VANILLA,
                    eGuiScreenTransitionType.STANDARD_VANILLA, null, GuiChangeScreenRequest.eChangePriority.NORMAL, false));
                break;
        }
    }

    /// <summary>A whole game written straight into the state: team TWO wins the first four rounds by answering
    /// faster, team ONE the last.</summary>
    public static void BuildFinishedGame()
    {
        var session = new PassPlaySessionController();
        // The order matters: the session stage is set, the game state created, and only then are
        // players added and the writable game fetched.
        session.EnsureSessionStageSet(ePassPlaySessionStage.PRE_GAME_TEAM_SELECT);
        session.CreateGameState();
        var players = new PassPlayPlayerController();
        players.AddPlayer(PassPlayPlayerState.ePlayerID.ONE, "PassPlayTeam_Cowgirl", ePlayerAvatarType.COWGIRL, new Color(1f, 1f, 1f, 1f), new List<PassPlayPlayerPowerPlay>());
        players.AddPlayer(PassPlayPlayerState.ePlayerID.TWO, "PassPlayTeam_Hotdog", ePlayerAvatarType.HOTDOG, new Color(0f, 0f, 0f, 1f), new List<PassPlayPlayerPowerPlay>());
        var game = PassPlayStateObtainer.ObtainWritableGameState(true)!;
        // The factory returns the general stage type, so the cast is needed to reach Rounds;
        // storing the same object in the game means that the answers recorded below land in the
        // live state.
        var playing = (PassPlayGamePlayingState)PassPlayGameStageStateFactory.Build(ePassPlayGameStage.PLAYING)!;
        game.CurrentStageState = playing;
        game.CurrentStage = ePassPlayGameStage.PLAYING;
        foreach (IWritablePassPlayGamePlayingRoundState round in playing.Rounds)
        {
            // Both teams answer correctly, so only time separates them. With RoundNumber 3, team
            // ONE takes 10 against 9 and is slower; with RoundNumber 4, it takes 1 against 9 and
            // is faster.
            bool last = ((PassPlayGamePlayingRoundState)round).RoundNumber > 3;
            round.RecordAnswer(PassPlayPlayerState.ePlayerID.ONE, true, last ? 1f : 10f);
            round.RecordAnswer(PassPlayPlayerState.ePlayerID.TWO, true, 9f);
        }
        // BuildFromGameState takes no argument and so can only draw on stored state; it has to run
        // after the last answer is recorded.
        session.WritableSessionState.Results = PassPlayGameResultsState.BuildFromGameState();
    }
}
