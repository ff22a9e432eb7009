/*
 * Plays a whole game through PassPlayRun, moves it to the results stage, and hands the hub a
 * closing button's event directly instead of pressing the button. Each test then reads the session
 * state and the requests recorded by the run. Play again replaces the session, quit ends it, and
 * continue keeps it for the final photo.
 */
using ZephParty.Gui.Framework;
using ZephParty.Gui.Framework.Requests;
using ZephParty.PassPlay;
using ZephParty.PassPlay.FinalPhoto;
using ZephParty.PassPlay.Requests;
using ZephParty.PassPlay.Results;
using ZephParty.Shell.Sound;

namespace ZephParty.Tests.PassPlay;

/// <summary>The results screen's closing buttons, as their events reach the hub after a finished game.</summary>
public sealed class PassPlayResultsScreenInputTests
{
    /// <summary>
    /// Ten right turns, at 2 to 11 seconds, make five rounds for two teams. The caller owns the run
    /// and must dispose it.
    /// </summary>
    private static PassPlayRun FinishedGame()
    {
        var run = new PassPlayRun();
        run.BeginGame();
        for (int t = 0; t < 10; t++) run.Turn(true, 2f + t);
        run.Send(new PassPlayMoveToResultRequest());
        return run;
    }

    /// <summary>
    /// Takes the newest recorded change, since earlier steps may have asked for others; it throws
    /// if there is none.
    /// </summary>
    private static GuiChangeScreenRequest LastChange(PassPlayRun zRun) => zRun.Run.Of<GuiChangeScreenRequest>().Last();

    [Fact]
    public void PlayAgainStartsAFreshSessionAtTeamSelect()
    {
        using var run = FinishedGame();
        // Held so that a new session object can be told from the old one merely reset.
        var before = run.Session;
        run.Run.Flow.App.Hub.HandleReceivedEvent(new PassPlayResultsScreenPlayAgainEventArgs());

        Assert.NotSame(before, run.Session);
        Assert.Equal(ePassPlaySessionStage.PRE_GAME_TEAM_SELECT, run.Session.CurrentStage);
        Assert.True(PassPlayStateEnquiries.IsGameLaunched());
        Assert.Equal(eGuiScreenType.PASS_PLAY_TEAM_SELECT, LastChange(run).ScreenType);
        Assert.DoesNotContain(run.Run.Of<SoundPlayRequest>(), zS => zS.Sound == SoundEvent.eSoundEvent.GENERIC_BUTTON_CLICKED);
    }

    [Fact]
    public void QuitEndsTheSessionAndGoesToTheMainMenu()
    {
        using var run = FinishedGame();
        run.Run.Flow.App.Hub.HandleReceivedEvent(new PassPlayResultsScreenQuitEventArgs());

        Assert.False(PassPlayStateEnquiries.IsInSession());
        Assert.Equal((eGuiScreenType.INITIAL, eGuiScreenTransitionType.STANDARD_VANILLA), (LastChange(run).ScreenType, LastChange(run).OutroTransitionType));
    }

    [Fact]
    public void ContinueKeepsTheSessionForTheFinalPhotoAndDoesNothingWithoutOne()
    {
        using var run = FinishedGame();
        run.Run.Flow.App.Hub.HandleReceivedEvent(new PassPlayResultsScreenContinueEventArgs());
        var change = LastChange(run);
        Assert.Equal((eGuiScreenType.PASS_PLAY_FINAL_PHOTO, eGuiScreenTransitionType.PASS_PLAY_RESULT_TO_PHOTO), (change.ScreenType, change.OutroTransitionType));
        Assert.IsType<PassPlayFinalPhotoScreenInitialConfiguration>(change.InitialConfiguration);
        Assert.True(PassPlayStateEnquiries.IsInSession());
        Assert.Contains(run.Run.Of<SoundPlayRequest>(), zS => zS.Sound == SoundEvent.eSoundEvent.GENERIC_BUTTON_CLICKED);

        run.Send(new PassPlayEndSessionRequest());
        // Counted after the session has ended, so a screen change caused by the ending itself is
        // not blamed on the button.
        int changes = run.Run.Of<GuiChangeScreenRequest>().Count;
        run.Run.Flow.App.Hub.HandleReceivedEvent(new PassPlayResultsScreenContinueEventArgs());
        Assert.Equal(changes, run.Run.Of<GuiChangeScreenRequest>().Count);
    }
}
