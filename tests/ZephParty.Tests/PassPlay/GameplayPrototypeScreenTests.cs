/*
 * Runs the gameplay prototype screen inside a launched app and checks which prototype view is
 * active at each stage of a pass-and-play game. A test reaches the screen through Open, which
 * shows it directly with a configuration, or through OpenInPassFlow, which sends the requests that
 * lead there. Views follow the state as frames run, so each click or request is followed by a few
 * frames before Showing is read. The last test drives the power play list view by itself, with
 * elements it makes in code.
 */
using ZephParty.Engine.Scenes;
using ZephParty.Gui.Framework;
using ZephParty.PassPlay;
using ID = ZephParty.PassPlay.PassPlayPlayerState.ePlayerID;
using PowerType = ZephParty.Party.Messages.PowerPlay.PowerType;
using ZephParty.Debug.Prototype;
using ZephParty.Gui.Framework.Requests;
using ZephParty.PassPlay.Prototype;
using ZephParty.PassPlay.Requests;

namespace ZephParty.Tests.PassPlay;

/// <summary>The dormant gameplay prototype screen in the master scene: its placeholder, and the prototype
/// pass-and-play views taking turns as the game's stage changes.</summary>
public sealed class GameplayPrototypeScreenTests
{
    /// <summary>
    /// Seconds per frame: 20 frames make one second, which the frame counts below rely on.
    /// </summary>
    private const float DT = 0.05f;

    private static GameplayPrototypeScreenView View(PassPlayRun zRun) => zRun.Run.Flow.App.World.FindFirst<GameplayPrototypeScreenView>()!;

    private static void Open(PassPlayRun zRun, GuiScreenInitialConfiguration? zConfiguration)
    {
        zRun.Show(eGuiScreenType.GAMEPLAY_PROTOTYPE, zConfiguration);
        zRun.Run.Frames(2, DT);
    }

    /// <summary>A fresh session on the prototype screen in the pass-and-play flow mode, its intro over.</summary>
    private static void OpenInPassFlow(PassPlayRun zRun)
    {
        zRun.Run.EndIntro();
        // Both requests go in one Send, the session ahead of the mode. The screen change they
        // cause takes frames to come through, hence the wait for the screen type instead of a
        // fixed count.
        zRun.Send(new PassPlayStartSessionRequest(), new EnsureGameplayPrototypeIsOnRequest(eGameplayPrototypeMode.QOR_PASS_GAME_FLOW));
        zRun.FramesUntil(eGuiScreenType.GAMEPLAY_PROTOTYPE, DT);
        zRun.Run.Frames(2, DT);
    }

    /// <summary>
    /// Goes by each view's own active switch and returns type names in list order, so comparing
    /// with a one-element array also proves that no other view is active.
    /// </summary>
    private static string[] Showing(GameplayPrototypeScreenView zView) => zView.prototypeViews.Where(zV => zV.SceneObject.ActiveSelf).Select(zV => zV.GetType().Name).ToArray();

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void WithoutAPrototypeModeOnlyThePlaceholderShows(bool zInSession)
    {
        using var run = new PassPlayRun();
        if (zInSession) run.Send(new PassPlayStartSessionRequest());
        // A null configuration names no mode, and a running session does not supply one, so both
        // rows end in INVALID.
        Open(run, null);
        var view = View(run);
        Assert.Equal(eGameplayPrototypeMode.INVALID, ((GameplayPrototypeScreenState)run.Gui.CurrentScreen).Mode);
        Assert.Empty(Showing(view));
        Assert.True(view.noActivePrototypeVisual!.ActiveSelf);
    }

    [Fact]
    public void ThePassAndPlayViewsFollowTheGameFromTitleToTurn()
    {
        using var run = new PassPlayRun();
        OpenInPassFlow(run);
        var view = View(run);
        Assert.Equal(new[] { nameof(PrototypePassPlayGameInitialView) }, Showing(view));
        Assert.False(view.noActivePrototypeVisual!.ActiveSelf);

        // Asking again for the mode it is already in changes nothing.
        int changes = run.Run.Of<GuiChangeScreenRequest>().Count;
        run.Send(new EnsureGameplayPrototypeIsOnRequest(eGameplayPrototypeMode.QOR_PASS_GAME_FLOW));
        Assert.Equal(changes, run.Run.Of<GuiChangeScreenRequest>().Count);

        view.prototypeViews.OfType<PrototypePassPlayGameInitialView>().Single().startButton!.ExternalOnClick();
        run.Run.Frames(2, DT);
        Assert.Equal(new[] { nameof(PrototypePassPlayGameTeamSelectView) }, Showing(view));
        var select = view.prototypeViews.OfType<PrototypePassPlayGameTeamSelectView>().Single();
        // The test picks no characters, so the two selectors must already start on different ones
        // for the start button to lead on.
        Assert.NotEqual(select.m_leftTeamSelector!.TeamCharacter, select.m_rightTeamSelector!.TeamCharacter);

        select.startButton!.ExternalOnClick();
        run.Run.Frames(2, DT);
        Assert.Equal(new[] { nameof(PrototypePassPlayGameTeamReadyView) }, Showing(view));
        // Play begins with team ONE; rounds count from zero.
        Assert.Equal((ID.ONE, 0), (run.Playing.ActivePlayerID, run.Playing.ActiveRound));

        view.prototypeViews.OfType<PrototypePassPlayGameTeamReadyView>().Single().readyButton!.ExternalOnClick();
        run.Run.Frames(2, DT);
        var preview = view.prototypeViews.OfType<PrototypePassPlayGameQuestionPreviewView>().Single();
        Assert.Equal(new[] { nameof(PrototypePassPlayGameQuestionPreviewView) }, Showing(view));
        Assert.Equal(PassPlayLocalised(run.Playing.GetCurrentQuestion()!.QuestionStringId), preview.questionLabel!.Text);

        // Nothing is pressed here: 150 frames of 0.05 s are 7.5 s, in which the preview runs out
        // and moves on by itself. The next assertion also accepts an answer screen that is still
        // on its way in.
        run.Run.Frames(150, DT);
        Assert.Equal(eGuiScreenType.TRIVIA_ANSWER, run.Run.ScreenShownOrComing);
        Assert.Equal(ePassPlayGamePlayingStage.ANSWERING_QUESTION, run.Playing.CurrentPlayingStage);
    }

    private static string PassPlayLocalised(string zId) => ZephParty.Core.Localisation.LocalisationManager.Instance!.GetLocalisedText(zId);

    [Fact]
    public void DuringTheOutroTheShowingViewsKeepRefreshingButNoneIsSwitched()
    {
        using var run = new PassPlayRun();
        OpenInPassFlow(run);
        var view = View(run);
        run.Send(new GuiChangeScreenRequest(eGuiScreenType.INITIAL, eGuiScreenTransitionType.STANDARD_VANILLA, eGuiScreenTransitionType.STANDARD_VANILLA, null,
            GuiChangeScreenRequest.eChangePriority.NORMAL, false));
        // The stage moves on under the outro: the title view stays and the team selection does not appear.
        run.Send(new PassPlayCreateGameRequest(), new PassPlayChangeToSetupStageRequest(ePassPlayGameSetupStage.SELECT_TEAM));
        // A single very short frame, so that the outro is still running when the views are read;
        // the phase assertion below guards against testing an ordinary frame by mistake.
        run.Run.Frame(0.01f);
        Assert.Equal(eTransitionPhase.TRANSITIONING_OUT, ((TransitioningGuiScreenState)run.Gui.CurrentScreen).TransitionPhase);
        Assert.Equal(new[] { nameof(PrototypePassPlayGameInitialView) }, Showing(view));
        Assert.False(view.noActivePrototypeVisual!.ActiveSelf);
    }

    [Fact]
    public void ThePowerPlayChoiceOffersTheRemainingPowerPlaysAndSpendsTheChosenOneAfterASecond()
    {
        using var run = new PassPlayRun();
        run.BeginGame();
        // One whole turn is played first, so the answer below belongs to team TWO. That second
        // turn is then left just after its answer, the stage at which the choice view shows.
        run.Turn(true, 3f);
        run.StartQuestion();
        run.Answer(true, 2.5f);
        Open(run, new GameplayPrototypeScreenInitialConfiguration { mode = eGameplayPrototypeMode.QOR_PASS_GAME_FLOW });
        run.Run.EndIntro();
        run.Run.Frames(2, DT);
        var choice = View(run).prototypeViews.OfType<PrototypePassPlayPowerPlayChoiceView>().Single();
        Assert.True(choice.SceneObject.ActiveSelf);
        // The time is shown with two decimals, so 2.5 reads "2.50".
        Assert.Equal("Answered in 2.50s", choice.answerLabel!.Text);
        Assert.Equal(PassPlayRun.SINGLES.Count, choice.buttonList!.Views.Count);

        // The second button is the one for kFreeze, as the request asserted below shows.
        choice.buttonList.Views[1].button!.ExternalOnClick();
        // Ten frames are 0.5 s after the click, too early for the request. The fifteen below bring
        // it to 1.25 s, past the delay, and exactly one request has gone out.
        run.Run.Frames(10, DT);
        Assert.Empty(run.Run.Of<PassPlaySetNextPowerplayRequest>());
        run.Run.Frames(15, DT);
        Assert.Equal(new[] { PowerType.kFreeze }, run.Run.Of<PassPlaySetNextPowerplayRequest>().Select(zR => zR.PowerPlay));
        Assert.Equal(ePassPlayGamePlayingStage.PROMPTING_TO_PASS, run.Playing.CurrentPlayingStage);
    }

    [Fact]
    public void ThePreviewPowerPlayListHoldsOneElementPerPowerPlayAndIsRebuiltOnlyOnACountChange()
    {
        using var run = new PassPlayRun();
        var list = new SceneObject("List", run.Run.Flow.App.World).AddComponent<PrototypePassPlayGameQuestionPreviewPowerPlayListView>();
        // The list asks this delegate for each new element, so the test can build bare ones under
        // the parent it is handed.
        list.spawnElement = zP =>
        {
            var o = new SceneObject("Element", zP.World);
            o.SetParent(zP, false);
            return o.AddComponent<PrototypePassPlayGameQuestionPreviewPowerPlayView>();
        };
        list.RefreshView(new List<PowerType>());
        Assert.Empty(list.Elements);
        list.RefreshView(new List<PowerType> { PowerType.kBomb, PowerType.kFreeze, PowerType.kPaint });
        // Copied, so that the later comparisons use the old elements and not whatever the list
        // holds by then.
        var three = list.Elements.ToList();
        Assert.Equal(3, three.Count);
        list.RefreshView(new List<PowerType> { PowerType.kPaint, PowerType.kPaint, PowerType.kBomb });
        // Three entries again, though different power plays: the same element objects are kept and
        // reused.
        Assert.Equal(three, list.Elements);
        list.RefreshView(new List<PowerType> { PowerType.kBomb });
        Assert.Single(list.Elements);
        // Going from three to one rebuilds the list entirely. Even the remaining element is new,
        // so a reference kept across a count change goes stale.
        Assert.DoesNotContain(list.Elements[0], three);
    }
}
