/*
 * Drives the pass-and-play screens through a running app, from the title screen to the share
 * screen, and checks what they show and which requests they send. PassPlayRun launches the app,
 * plays turns and records requests; tests raise input on the app's hub and then read the screen
 * state or the recorded list. Many tests also build a second copy of a view under their own holder
 * and refresh it by hand, so BeforeFirstRefresh has to come before RefreshScreen. Requests pile up
 * during setup, which is why tests clear the list before the step they measure.
 */
using ZephParty.Core.Localisation;
using ZephParty.Engine.Scenes;
using ZephParty.Gui.Framework;
using ZephParty.Party.Messages;
using ZephParty.PassPlay;
using ZephParty.Shell.Sound;
using ID = ZephParty.PassPlay.PassPlayPlayerState.ePlayerID;
using Avatar = ZephParty.Party.ePlayerAvatarType;
using ZephParty.Activities.Trivia;
using ZephParty.Gui.Framework.Events;
using ZephParty.Gui.Framework.Requests;
using ZephParty.PassPlay.FinalPhoto;
using ZephParty.PassPlay.Initial;
using ZephParty.PassPlay.QuestionPreview;
using ZephParty.PassPlay.Requests;
using ZephParty.PassPlay.Results;
using ZephParty.PassPlay.RevealCountdown;
using ZephParty.PassPlay.Share;
using ZephParty.PassPlay.TeamReady;
using ZephParty.PassPlay.TeamSelect;
using ZephParty.Gui.Looks;

namespace ZephParty.Tests.PassPlay;

public sealed class PassPlayTurnScreensTests
{
    /// <summary>
    /// The phone's layout height. Tests that also cover the tablet pass a shorter layout of the
    /// same width, because positions depend on the height.
    /// </summary>
    private static readonly ShellLayout PHONE = new(3641f);

    /// <summary>
    /// Gives a hand-built view its own root in the app's world, apart from the screens the app
    /// builds itself.
    /// </summary>
    private static SceneObject Holder(PassPlayRun zRun) => new("Screens", zRun.Run.Flow.App.World);

    /// <summary>
    /// The hub handles the event before this returns, so a test can assert on state straight
    /// afterwards. Only effects that wait for a tick need a frame.
    /// </summary>
    private static void Input(PassPlayRun zRun, GuiScreenUserInputEventArgs zE) => zRun.Run.Flow.App.Hub.HandleReceivedEvent(zE);

    /// <summary>
    /// Mountaineer is the first character and Wizard the last. With looping, a step past either end
    /// wraps to the other; without it, the same character comes back. Hotdog and Lover are
    /// neighbours, so stepping between them works without looping.
    /// </summary>
    [Theory]
    [InlineData(Avatar.MOUNTAINEER, true, false, Avatar.WIZARD)]
    [InlineData(Avatar.WIZARD, true, true, Avatar.MOUNTAINEER)]
    [InlineData(Avatar.MOUNTAINEER, false, false, Avatar.MOUNTAINEER)]
    [InlineData(Avatar.WIZARD, false, true, Avatar.WIZARD)]
    [InlineData(Avatar.HOTDOG, false, true, Avatar.LOVER)]
    [InlineData(Avatar.LOVER, false, false, Avatar.HOTDOG)]
    public void TheWheelStepsThroughThePassPlayOrder(Avatar zFrom, bool zLoop, bool zNext, Avatar zExpected)
        => Assert.Equal(zExpected, PassPlayTeamSelectScreenState.GetCharacter(zFrom, zLoop, zNext));

    /// <summary>The texts that name the device say what the app runs on: phone or tablet.</summary>
    [Theory]
    [InlineData(false, "Two teams, one phone.", "Pass the phone!")]
    [InlineData(true, "Two teams, one tablet.", "Pass the tablet!")]
    public void ThePassAndPlayTextsNameTheDeviceTheAppRunsOn(bool zTablet, string zInstructions, string zPass)
    {
        // The launch reads its own device; the device is set after it, before any screen is built.
        using var run = new PassPlayRun();
        // The device is a process-wide static, so the old value is kept for the finally block to
        // put back.
        var previous = ZephParty.Engine.Platform.PlatformServices.Device;
        ZephParty.Engine.Platform.PlatformServices.Device = zTablet
            ? new ZephParty.Engine.Platform.DeviceFacts { ScreenWidth = 1536, ScreenHeight = 2048, Dpi = 264f }
            : new ZephParty.Engine.Platform.DeviceFacts();
        // DeviceInformation remembers what it worked out at launch. Without this call the new
        // device would be ignored and the tablet case would still read as a phone.
        DeviceInformation.ForgetForTests();
        try
        {
            Assert.Equal(zTablet ? eDeviceType.TABLET : eDeviceType.MOBILE, DeviceInformation.DeviceType);
            run.Send(new PassPlayStartSessionRequest());
            run.Show(eGuiScreenType.PASS_PLAY_INITIAL);
            run.Run.Frame(0.05f);
            // Only the opening is compared, because the instructions carry on after the words that
            // name the device.
            Assert.StartsWith(zInstructions, Shown(run, "PassPlayInitialInstructions"));
            run.BeginGame();
            run.Show(eGuiScreenType.PASS_PLAY_PASS);
            run.Run.Frame(0.05f);
            Assert.Equal(zPass, Shown(run, "PassPlayPassTitle"));
            // The device handed over is drawn as the one the title names: a tablet broader than a phone.
            var body = run.Run.Flow.App.World.FindAll<ZephParty.Engine.Gui.Sprite>()
                .First(zS => zS.SceneObject.Name == "Body" && zS.SceneObject.Parent?.Name == "Phone" && zS.SceneObject.ActiveInHierarchy);
            // The width-to-height ratio tells the two drawings apart: the tablet's body must be
            // above 0.7 and the phone's at or below it.
            Assert.Equal(zTablet, (float)body.Width / body.Height > 0.7f);
        }
        finally
        {
            // The device is restored first and the remembered facts dropped after it, so that
            // later tests work out their device type from the restored one.
            ZephParty.Engine.Platform.PlatformServices.Device = previous;
            DeviceInformation.ForgetForTests();
        }
    }

    /// <summary>The text of the active label showing the text id or its tablet wording.</summary>
    private static string Shown(PassPlayRun zRun, string zStringId)
        => zRun.Run.Flow.App.World.FindAll<DynamicLocalisedLabel>()
            .Single(zL => zL.SceneObject.ActiveInHierarchy && (zL.StringId == zStringId || zL.StringId == zStringId + DisplayTextConstants.TABLET_SUFFIX))
            .SceneObject.GetComponent<ZephParty.Engine.Gui.Label>()!.Text;

    [Fact]
    public void AWheelWithoutLoopingRefusesTheSwipePastItsEnd()
    {
        using var run = new PassPlayRun();
        var selector = new SceneObject("Wheel", run.Run.Flow.App.World).AddComponent<PassPlayTeamSelectorView>();
        selector.canLoop = false;
        int raised = 0;
        selector.SwipeAccepted += _ => raised++;
        selector.RefreshView(false, Avatar.MOUNTAINEER, Avatar.WIZARD, 0f);
        // Mountaineer is the first in the order, so UP would step off the start. The refusal shows
        // as a false return and raises no event, which is why the count ends at one after the
        // accepted DOWN.
        Assert.False(selector.OnSwipe(ZephParty.Gui.Widgets.GuiSwipeScrollView.eSwipeDir.UP));
        Assert.True(selector.OnSwipe(ZephParty.Gui.Widgets.GuiSwipeScrollView.eSwipeDir.DOWN));
        Assert.Equal(1, raised);
    }

    [Fact]
    public void TeamOneMovingOntoTeamTwosCharacterIsReservedOnTheLeftOnlyAndCannotStart()
    {
        using var run = new PassPlayRun();
        run.ToTeamSelect();
        run.Show(eGuiScreenType.PASS_PLAY_TEAM_SELECT);
        var view = PassPlayScreenViewsBuilder.BuildTeamSelect(Holder(run), PHONE);
        var select = (PassPlayTeamSelectScreenState)run.Gui.CurrentScreen;
        // This view is a copy built by the test, so its first refresh and later updates are called
        // by hand, while the state it draws belongs to the app's current screen.
        view.BeforeFirstRefresh();
        view.RefreshScreen(select);
        // Start is enabled while the characters differ, which ties the disabled button further
        // down to the clash.
        Assert.True(view.startButton!.IsEnabled);

        // Step team one round the wheel until it stands on team two's character.
        for (int i = 0; i < 8 && select.TeamOneCharacter != select.TeamTwoCharacter; i++)
            Input(run, new PassPlayTeamSelectScreenChangeCharacterEventArgs(ID.ONE, PassPlayTeamSelectScreenChangeCharacterEventArgs.eAction.NEXT, true));
        // The held flag is set directly on the state, as if a finger stayed on the start button,
        // so the clash alone is left to stop the start.
        run.Send(new PassPlayTeamSelectScreenSetHeldButtonRequest(true));
        view.RefreshScreen(select);

        Assert.Equal(select.TeamOneCharacter, select.TeamTwoCharacter);
        // Team two was on the character first and keeps the claim to it. The reserved sign
        // therefore appears on the left, on the team that moved there.
        Assert.Equal(ID.TWO, select.ReservePriority);
        Assert.True(view.leftSelectorView!.reservedView!.IsShown);
        Assert.False(view.rightSelectorView!.reservedView!.IsShown);
        Assert.False(view.startButton.IsEnabled);
        Assert.Contains(SoundEvent.eSoundEvent.PASS_PLAY_CHARACTER_SELECT, run.Run.Of<SoundPlayRequest>().Select(zR => zR.Sound));

        // Even held, two teams on one character never start: the timer drains instead.
        run.Run.Frames(15, 0.2f);
        // Fifteen frames of 0.2 seconds hold the button for three seconds, and the fill is still
        // at zero.
        Assert.Equal(0f, select.StartButtonFillProgress);
        Assert.Empty(run.Run.Of<PassPlayBeginGameRequest>());
    }

    /// <summary>
    /// A normal turn shuffles the answers once when Ready is pressed. With testSameQuestion set,
    /// the answers keep their order and no shuffle is requested.
    /// </summary>
    [Theory]
    [InlineData(false, 1)]
    [InlineData(true, 0)]
    public void ReadyShowsTeamOneAndRoundOneThenOpensThePreviewShufflingUnlessTheSameQuestionIsKept(bool zSameQuestion, int zShuffles)
    {
        using var run = new PassPlayRun();
        run.BeginGame();
        run.Show(eGuiScreenType.PASS_PLAY_TEAM_READY);
        var view = PassPlayScreenViewsBuilder.BuildTeamReady(Holder(run), PHONE);
        view.BeforeFirstRefresh();
        Assert.Equal("PassPlayTeam_Cowgirl", view.teamNameLabel!.stringId);
        Assert.Equal("icon_number_1", view.questionNumberView!.SpriteName);

        // testSameQuestion is static and shared by the whole process, so it is put back even if
        // the input throws.
        bool kept = PassPlayGameConstants.testSameQuestion;
        PassPlayGameConstants.testSameQuestion = zSameQuestion;
        try
        {
            // Drops the requests from starting the game and showing the screen, so that the
            // shuffle count covers the Ready press alone.
            run.Run.Requests.Clear();
            Input(run, new PassPlayTeamReadyScreenReadyEventArgs());
        }
        finally
        {
            PassPlayGameConstants.testSameQuestion = kept;
        }
        Assert.Equal(zShuffles, run.Run.Of<PassPlayShuffleAnswersRequest>().Count);
        Assert.True(((PassPlayTeamReadyScreenState)run.Gui.CurrentScreen).HasReadyButtonBeenPressed || run.Run.ScreenShownOrComing == eGuiScreenType.PASS_PLAY_QUESTION_PREVIEW);
        Assert.Equal(eGuiScreenType.PASS_PLAY_QUESTION_PREVIEW, run.Run.ScreenShownOrComing);
        Assert.Equal(ePassPlayGamePlayingStage.VIEWING_QUESTION, run.Playing.CurrentPlayingStage);
    }

    [Fact]
    public void TheNextTeamsReadyButtonTakesAClickAgain()
    {
        using var run = new PassPlayRun();
        run.BeginGame();
        // Two turns are needed because the second team meets the ready screen after its button has
        // already been clicked once. A button left disabled by the first click would fail on turn
        // 1.
        for (int turn = 0; turn < 2; turn++)
        {
            run.Show(eGuiScreenType.PASS_PLAY_TEAM_READY);
            run.Run.Frames(3, 0.05f);
            // Takes the view the app itself built, not a fresh copy, since a new view would start
            // with a fresh button and hide state left from the last turn.
            var ready = run.Run.Flow.App.World.FindFirst<PassPlayTeamReadyScreenView>()!.readyButton!;
            Assert.True(ready.IsInteractivityEnabled, "turn " + turn);
            run.Run.Requests.Clear();
            ready.ExternalOnClick();
            Assert.Equal(eGuiScreenType.PASS_PLAY_QUESTION_PREVIEW, run.Run.ScreenShownOrComing);
            run.Run.Frames(3, 0.05f);
            run.Answer(true, 3f);
            // Choosing null declines the power play, which still ends the turn and hands over to
            // the other team.
            run.Choose(null);
        }
        Assert.Equal(ID.ONE, run.Playing.ActivePlayerID);
    }

    [Theory]
    [InlineData(ID.ONE, true)]
    [InlineData(ID.TWO, false)]
    public void ThePassScreenPlaysTheTimelineTowardsTheReceivingTeam(ID zReceiving, bool zLeftToRight)
    {
        using var run = new PassPlayRun();
        run.BeginGame();
        // A new game starts with team one, so team one has to finish a turn before team two can be
        // the receiver.
        if (zReceiving == ID.TWO) run.Turn(true, 5f);
        run.Show(eGuiScreenType.PASS_PLAY_PASS);
        var view = PassPlayScreenViewsBuilder.BuildPass(Holder(run), PHONE);
        view.BeforeFirstRefresh();
        Assert.Equal(zReceiving, run.Playing.ActivePlayerID);
        // The timeline follows from the active team, who is the receiver: leftToRightTimeline for
        // team one and rightToLeftTimeline for team two.
        Assert.Same(zLeftToRight ? view.leftToRightTimeline : view.rightToLeftTimeline, view.ActiveTimeline);
        Assert.Equal(PassPlayTeamView.TEAM_TWO_OVERLAP, view.rightTeamView!.OverlappingPixels);
        Assert.Equal((Avatar.COWGIRL, Avatar.HOTDOG), (view.leftTeamView!.Avatar, view.rightTeamView.Avatar));
    }

    [Fact]
    public void ThePreviewOffersSkipFromHalfTimeAndASkipStartsTheQuestionOnTheNextTick()
    {
        // The preview lasts 7 seconds, so half time is 3.5 seconds left. The limit itself counts:
        // 3.6 is too early and 3.5 already shows the button.
        Assert.False(PassPlayQuestionPreviewScreenView.ShouldShowSkip(3.6f));
        Assert.True(PassPlayQuestionPreviewScreenView.ShouldShowSkip(3.5f));

        using var run = new PassPlayRun();
        run.BeginGame();
        run.Show(eGuiScreenType.PASS_PLAY_QUESTION_PREVIEW);
        var preview = (PassPlayQuestionPreviewScreenState)run.Gui.CurrentScreen;
        run.Send(new PassPlayQuestionPreviewUpdateTimerRequest(4f));
        Assert.Equal(3f, preview.GetTimeLeft(), 3);
        Input(run, new PassPlayQuestionPreviewScreenSkipTimerEvent());
        // Skipping moves the timer to its full 7 seconds instead of changing the screen itself.
        // The usual end-of-time check then opens the question on the next tick, hence the single
        // frame below.
        Assert.Equal(7f, preview.ScreenTimer);
        Assert.Equal(0f, preview.GetTimeLeft());
        run.Run.Frame(0.05f);
        Assert.Equal(eGuiScreenType.TRIVIA_ANSWER, run.Run.ScreenShownOrComing);
    }

    [Fact]
    public void TheSkipButtonTakesNoClickBeforeItHasShown()
    {
        using var run = new PassPlayRun();
        var skip = new SceneObject("Skip", run.Run.Flow.App.World).AddComponent<PassPlayQuestionPreviewScreenSkipButtonView>();
        skip.button = new SceneObject("Button", run.Run.Flow.App.World).AddComponent<ZephParty.Gui.Widgets.GuiSimpleButtonView>();
        // The button, the timeline and its length are wired by hand, so the 0.3 seconds here set
        // how long the button stays closed to clicks.
        skip.introTimeline = new ZephParty.Gui.Timelines.Timeline { duration = 0.3f };
        skip.BeforeFirstRefresh(ZephParty.Engine.Mathx.Color.White);
        skip.RefreshView(false, 0.1f);
        Assert.False(skip.button.IsInteractivityEnabled);
        skip.RefreshView(true, 0.1f);
        // Being shown is not enough: 0.1 of the 0.3 seconds have played, so a tap now must not
        // skip.
        Assert.False(skip.button.IsInteractivityEnabled);
        // Ten steps of 0.05 add half a second, which takes the intro past its 0.3 seconds and
        // opens the button.
        for (int i = 0; i < 10; i++) skip.RefreshView(true, 0.05f);
        Assert.True(skip.button.IsInteractivityEnabled);
    }

    [Fact]
    public void AFreezeBombAimedAtTheQuestionShowsAsOneEntry()
    {
        using var run = new PassPlayRun();
        run.BeginGame(new List<PowerPlay.PowerType> { PowerPlay.PowerType.kFreeze_Bomb });
        run.Show(eGuiScreenType.PASS_PLAY_TEAM_READY);
        // Team one plays the freeze bomb and the turn passes, so team two is the one who sees it
        // in its preview.
        run.Turn(true, 5f, PowerPlay.PowerType.kFreeze_Bomb);
        Assert.Equal(ID.TWO, run.Playing.ActivePlayerID);
        run.Show(eGuiScreenType.PASS_PLAY_QUESTION_PREVIEW);
        var view = PassPlayScreenViewsBuilder.BuildQuestionPreview(Holder(run), PHONE);
        view.BeforeFirstRefresh();
        // The combined type is one power play with its own icon, so it must not be split into a
        // freeze entry and a bomb entry.
        var entry = Assert.Single(view.powerPlayList!.Elements);
        Assert.Equal(ZephParty.Activities.PowerPlays.PartyGameAbilitiesHelper.GetSpriteNameForAbility(PowerPlay.PowerType.kFreeze_Bomb), entry.PowerplayIcon);
    }

    /// <summary>The power plays aimed at a team stand on the half its character leaves free, inside the screen, on
    /// the phone's and the tablet's shape and for either team.</summary>
    [Theory]
    [InlineData(3641f, ID.ONE)]
    [InlineData(3641f, ID.TWO)]
    [InlineData(2731f, ID.ONE)]
    [InlineData(2731f, ID.TWO)]
    public void ThePowerPlaysAimedAtTheTeamKeepClearOfItsCharacter(float zLayoutHeight, ID zTeam)
    {
        using var run = new PassPlayRun();
        run.BeginGame(new List<PowerPlay.PowerType> { PowerPlay.PowerType.kPaint, PowerPlay.PowerType.kBomb });
        run.Show(eGuiScreenType.PASS_PLAY_TEAM_READY);
        run.Turn(true, 5f, PowerPlay.PowerType.kPaint);
        run.Turn(true, 5f, PowerPlay.PowerType.kBomb);
        // After two turns team one is active with team two's bomb on it. For team two, team one
        // plays once more, using the bomb because its paint went in the first turn.
        if (zTeam == ID.TWO) run.Turn(true, 5f, PowerPlay.PowerType.kBomb);
        Assert.Equal(zTeam, run.Playing.ActivePlayerID);
        run.Show(eGuiScreenType.PASS_PLAY_QUESTION_PREVIEW);
        var layout = new ShellLayout(zLayoutHeight);
        var view = PassPlayScreenViewsBuilder.BuildQuestionPreview(Holder(run), layout);
        view.BeforeFirstRefresh();
        // Steps the character's timeline through one second by hand, so its box is measured after
        // the entrance movement and not at the start of it.
        for (int i = 0; i < 10; i++) view.avatarContainer!.ActiveTimeline!.UpdateTransition(0.1f);

        var chips = view.powerPlayList!.Elements.Select(zE => zE.SceneObject.FindChild("Chip")!.GetComponent<ZephParty.Engine.Gui.Widget>()!).ToList();
        // Without this check an empty list would skip the loop and the test would pass with
        // nothing measured.
        Assert.NotEmpty(chips);
        var character = Box(view.avatarContainer!.avatarDisplay!.GetComponent<ZephParty.Engine.Gui.Widget>()!);
        foreach (var chip in chips)
        {
            var box = Box(chip);
            // Two boxes overlap only if their ranges cross on both axes. The comparisons are
            // strict, so boxes that merely share an edge count as clear.
            Assert.False(box.MinX < character.MaxX && character.MinX < box.MaxX && box.MinY < character.MaxY && character.MinY < box.MaxY,
                $"a power play {box} lies over the character {character}");
            // Built straight under a holder at the origin, so world units are the layout's own.
            Assert.True(box.MinX >= -ShellLayout.WIDTH / 2f && box.MaxX <= ShellLayout.WIDTH / 2f, $"a power play {box} leaves the screen");
        }
    }

    /// <summary>
    /// Takes the smallest and largest coordinates over the corners, so the result does not depend
    /// on the order in which WorldCorners lists them.
    /// </summary>
    private static (float MinX, float MinY, float MaxX, float MaxY) Box(ZephParty.Engine.Gui.Widget zWidget)
    {
        var c = zWidget.WorldCorners;
        return (c.Min(zP => zP.X), c.Min(zP => zP.Y), c.Max(zP => zP.X), c.Max(zP => zP.Y));
    }

    /// <summary>
    /// The text rounds up while the ring uses the exact time. With 3.01 of 7 seconds left the text
    /// is 4 and the ring 3.01 / 7 = 0.43. At zero both read zero.
    /// </summary>
    [Theory]
    [InlineData(6.2f, 7f, "7", 0.886f)]
    [InlineData(0f, 7f, "0", 0f)]
    [InlineData(3.01f, 7f, "4", 0.43f)]
    public void TheCountdownShowsWholeSecondsRoundedUpAndARingOfTheTimeLeft(float zLeft, float zTotal, string zText, float zFill)
    {
        Assert.Equal(zText, PassPlayCountdownTimerView.Format(zLeft));
        Assert.Equal(zFill, PassPlayCountdownTimerView.Fill(zLeft, zTotal), 3);
    }

    [Fact]
    public void TheRevealCountdownAtExactlyFiveIsNotCompleteAndShowsZero()
    {
        using var run = new PassPlayRun();
        run.BeginGame();
        run.Show(eGuiScreenType.PASS_PLAY_REVEAL_COUNTDOWN);
        var reveal = (PassPlayRevealCountdownScreenState)run.Gui.CurrentScreen;
        var view = PassPlayScreenViewsBuilder.BuildRevealCountdown(Holder(run), PHONE);
        view.BeforeFirstRefresh();
        ((IWritablePassPlayRevealCountdownScreenState)reveal).UpdateTimer(5f);
        view.RefreshScreen(reveal);
        // Five seconds leave nothing on the clock, so the label and the ring are at zero, yet the
        // timer does not count as complete at that exact value.
        Assert.False(reveal.IsTimerComplete());
        Assert.Equal("0", view.timerLabel!.Text);
        Assert.Equal(0f, view.timerFillSprite!.FillAmount);
    }

    /// <summary>
    /// The round is a zero-based index and the current round counts as past. Round 2 colours pips
    /// 0, 1 and 2, giving TTTFF.
    /// </summary>
    [Theory]
    [InlineData(0, "TFFFF")]
    [InlineData(2, "TTTFF")]
    [InlineData(4, "TTTTT")]
    public void PipsUpToTheCurrentRoundTakeThePastColour(int zRound, string zPast)
    {
        using var run = new PassPlayRun();
        var overlay = PassPlayScreenViewsBuilder.BuildProgressOverlay(Holder(run), PHONE);
        var progress = overlay.progressView!;
        // The pips have to exist before RefreshView can colour them, so the list is built first.
        progress.BuildProgressList(5);
        progress.RefreshView(zRound);
        Assert.Equal(zPast, string.Concat(progress.Pips.Select(zP => zP.bgSprite!.Color == progress.pastQuestionColor ? 'T' : 'F')));
        Assert.Equal("1 2 3 4 5", string.Join(" ", progress.Pips.Select(zP => zP.roundLabel!.Text)));
    }

    // Round one stands on the left, on team one's side, in either direction of text, and every number on the turn
    // screens is in the digits the language's texts use.
    [ZephParty.Tests.Core.Localisation.CultureTheory("ar-SA")]
    [InlineData("ar", "SA", "\u0661 \u0662 \u0663 \u0664 \u0665", "\u0667", "\u0663\u066B\u0662\u0665")]
    [InlineData("en", "US", "1 2 3 4 5", "7", "3.25")]
    public void PipsRunFromTeamOnesSideAndNumbersUseTheLanguagesDigits(string zLanguage, string zRegion, string zPips, string zCountdown, string zTime)
    {
        using var run = new PassPlayRun();
        // Uses the app's manager if there is one and otherwise adds one to the world, so that the
        // language can be set in either case.
        var manager = LocalisationManager.Instance ?? new SceneObject("Localisation", run.Run.Flow.App.World).AddComponent<LocalisationManager>();
        manager.SetLanguage(zLanguage, zRegion);
        var progress = PassPlayScreenViewsBuilder.BuildProgressOverlay(Holder(run), PHONE).progressView!;
        progress.BuildProgressList(5);
        progress.RefreshView(0);

        var xs = progress.Pips.Select(zP => zP.Transform.LocalPosition.X).ToList();
        var leftToRight = xs.OrderBy(zX => zX).ToList();
        // The positions must already be in ascending order, so pip one is leftmost even in Arabic.
        // Their sum of zero means the row is centred on its parent.
        Assert.Equal(leftToRight, xs);
        Assert.Equal(0f, xs.Sum(), 3);
        Assert.Equal(zPips, string.Join(" ", progress.Pips.Select(zP => zP.roundLabel!.Text)));
        Assert.Equal(zCountdown, PassPlayCountdownTimerView.Format(6.2f));
        Assert.Equal(zTime, PassPlayResultsRoundView.FormatTime(3.25f));
        var number = new SceneObject("Number", run.Run.Flow.App.World).AddComponent<PassPlayTeamReadyScreenQuestionNumberView>();
        number.countTex = number.SceneObject.AddComponent<ZephParty.Engine.Gui.Label>();
        // The view takes a zero-based round, so 2 shows the third number. The label uses the
        // language's digits, while the sprite name keeps plain digits because it names an asset.
        number.BeforeFirstRefresh(2);
        Assert.Equal(zPips.Split(' ')[2], number.countTex.Text);
        Assert.Equal("icon_number_3", number.SpriteName);
    }

    // The small white lines over the team's sunburst stand on dark plates: each line, in every language and on phone
    // and tablet, stays on its plate on one line, and the plates stay on the screen and clear of the buttons.
    [Theory]
    [InlineData("en", "GB")]
    [InlineData("de", "DE")]
    [InlineData("ar", "SA")]
    [InlineData("el", "GR")]
    [InlineData("ru", "RU")]
    public void TheTurnScreensLinesOverTheSunburstStayOnTheirPlates(string zLanguage, string zRegion)
    {
        // The second layout has the tablet's 4:3 shape, its height being the width times 2048 /
        // 1536. It leaves less vertical room, so overlaps are likelier there.
        foreach (var layout in new[] { PHONE, new ShellLayout(ShellLayout.WIDTH * 2048f / 1536f) })
        {
            using var run = new PassPlayRun();
            var manager = LocalisationManager.Instance ?? new SceneObject("Localisation", run.Run.Flow.App.World).AddComponent<LocalisationManager>();
            // The language is set before the screens are built, so their labels take their texts
            // in it from the start.
            manager.SetLanguage(zLanguage, zRegion);
            run.BeginGame();
            var select = PassPlayScreenViewsBuilder.BuildTeamSelect(Holder(run), layout).SceneObject;
            var ready = PassPlayScreenViewsBuilder.BuildTeamReady(Holder(run), layout).SceneObject;
            run.Run.Frames(2, 0.05f);
            AssertOnItsPlate(select, "Hint", "StartButton", layout);
            AssertOnItsPlate(ready, "RoundLabel", "QuestionNumber", layout);
            AssertOnItsPlate(ready, "Prompt", "ReadyButton", layout);
        }
    }

    /// <summary>
    /// Relies on a naming rule: the plate for a label is its sibling with "Plate" added to the
    /// name. Renaming either one in the screen builder makes the lookup fail.
    /// </summary>
    private static void AssertOnItsPlate(SceneObject zScreen, string zName, string zClearOf, ShellLayout zLayout)
    {
        var content = zScreen.FindChild("Content")!;
        var label = content.FindChild(zName)!.GetComponent<ZephParty.Engine.Gui.Label>()!;
        var plate = content.FindChild(zName + "Plate")!.GetComponent<ZephParty.Engine.Gui.Sprite>()!;
        string what = $"{zName} \"{label.Text}\" on {zLayout.Height}";
        // An empty text would fit on any plate, so it is ruled out before the sizes are compared.
        Assert.False(string.IsNullOrEmpty(label.Text), what);
        Assert.Equal(label.Transform.LocalPosition, plate.Transform.LocalPosition);
        Assert.True(label.PrintedSize.X <= plate.Width && label.PrintedSize.Y <= plate.Height, $"{what}: {label.PrintedSize} on {plate.Width}x{plate.Height}");
        // Line breaks added by wrapping appear in ProcessedText, so a single piece after the split
        // means the line was not wrapped.
        Assert.Single(label.ProcessedText.Split('\n'));
        // A plate wide enough that the line keeps nearly its own size.
        Assert.True(label.FinalFontSize >= label.FontSize * 0.8f, $"{what} shrunk to {label.FinalFontSize}");
        Assert.True(plate.Width / 2f <= ShellLayout.WIDTH / 2f, what);
        // The element it must not touch: the hold or ready button, the round's number.
        var other = content.FindChild(zClearOf)!;
        var box = other.GetComponentInChildren<ZephParty.Engine.Gui.Sprite>()!;
        float gap = MathF.Abs(other.Transform.LocalPosition.Y - plate.Transform.LocalPosition.Y);
        // Both positions are centres, so they must be at least half of both heights apart. Heights
        // of 100 and 60 need a gap of 80, and exactly 80 still passes.
        Assert.True(gap >= (box.Height + plate.Height) / 2f, $"{what} touches {zClearOf}");
    }

    [Fact]
    public void TheAnswerScreenShowsTheQuestionInTheTeamsColoursAboveAnswersFittedUnderIt()
    {
        using var run = new PassPlayRun();
        run.BeginGame();
        run.Show(eGuiScreenType.PASS_PLAY_QUESTION_PREVIEW);
        // The preview's seven seconds start the question.
        run.Run.Frames(30, 0.25f);
        Assert.Equal(eGuiScreenType.TRIVIA_ANSWER, run.Run.ScreenShownOrComing);
        run.Run.Frames(3, 0.05f);
        var view = run.Run.Flow.App.World.FindFirst<ZephParty.Activities.Trivia.TriviaAnswerScreenView>()!;
        var question = ZephParty.Activities.Trivia.TriviaActivityLookup.PassPlayActivity!.Question;
        // The label is compared with this text below, and two empty strings would match without
        // showing anything.
        Assert.NotEmpty(question);

        var bar = view.topBarView!.TopBarView!;
        // Inactive labels are searched too, so Single also fails if a second slotted label is left
        // hidden in the bar.
        var label = bar.SceneObject.GetComponentsInChildren<SlottedDynamicLocalisedLabel>(true).Single();
        Assert.Equal(TriviaAnswerScreenViewBuilder.QUESTION_STRING_ID, label.StringId);
        Assert.Equal(question, label.SceneObject.GetComponent<ZephParty.Engine.Gui.Label>()!.Text);
        var colours = PassPlayAvatarColorProvider.Instance!;
        Assert.Equal(colours.GetSunburstDarkColour(Avatar.COWGIRL), view.plainBackground!.Color);
        Assert.Equal(colours.GetMinorColor(Avatar.COWGIRL), view.timerBackSprite!.Color);

        // The timer and answers stand under the bar, the last answer still on the screen.
        var content = view.SceneObject.FindChild("Content")!;
        // The content is scaled down to make room for the question bar, which is why the edges
        // below are compared in world units and not in local ones.
        Assert.True(content.Transform.LocalScale.Y < 1f);
        var barWidget = view.topBarView.SceneObject.GetComponent<ZephParty.Engine.Gui.Widget>()!;
        // Corner 0 gives a widget's lower edge and corner 1 its upper edge, so this compares the
        // timer's top with the bar's bottom.
        float barBottom = barWidget.WorldCorners[0].Y;
        Assert.True(view.timerBackSprite.WorldCorners[1].Y < barBottom);
        var buttons = view.answeringAreaView!.answerContainer!.Buttons;
        Assert.Equal(4, buttons.Count);
        float screenBottom = view.plainBackground.WorldCorners[0].Y;
        Assert.All(buttons, zB => Assert.True(zB.answerButton!.colouringSprite!.WorldCorners[0].Y > screenBottom));
    }

    [Fact]
    public void GoToResultsLeadsToTheRevealCountdownOverAGameWonFourToOneByTeamTwo()
    {
        using var run = new PassPlayRun();
        run.Send(new PassPlayStartSessionRequest());
        run.Show(eGuiScreenType.PASS_PLAY_INITIAL);
        // This one input replaces team select and five rounds: it leaves a finished game with both
        // characters and the scores already set.
        Input(run, new PassPlayInitialScreenSimpleUserInput(PassPlayInitialScreenSimpleUserInput.eUserInputs.GO_TO_RESULTS));

        Assert.Equal(eGuiScreenType.PASS_PLAY_REVEAL_COUNTDOWN, run.Run.ScreenShownOrComing);
        var results = run.Session.Results!;
        Assert.Equal(ID.TWO, results.Winner);
        Assert.Equal((1, 4), (PassPlayGameResultsState.GetPlayerOverallScore(results.Rounds, ID.ONE), PassPlayGameResultsState.GetPlayerOverallScore(results.Rounds, ID.TWO)));
        Assert.Equal(new[] { Avatar.COWGIRL, Avatar.HOTDOG }, run.Game.Players.Select(zP => zP.Avatar));
    }

    [Fact]
    public void StartWithoutASessionPlaysNothingAndStays()
    {
        // No start-session request is sent here, so Start has nothing to create a game in. It must
        // be ignored completely, including its click sound.
        using var run = new PassPlayRun();
        run.Show(eGuiScreenType.PASS_PLAY_INITIAL);
        run.Run.Requests.Clear();
        Input(run, new PassPlayInitialScreenSimpleUserInput(PassPlayInitialScreenSimpleUserInput.eUserInputs.START));
        Assert.Empty(run.Run.Of<SoundPlayRequest>());
        Assert.Empty(run.Run.Of<PassPlayCreateGameRequest>());
        Assert.Equal(eGuiScreenType.PASS_PLAY_INITIAL, run.Gui.CurrentScreen.ScreenType);
    }

    [Fact]
    public void StartCreatesTheGameAndOpensTeamSelect()
    {
        using var run = new PassPlayRun();
        run.Send(new PassPlayStartSessionRequest());
        run.Show(eGuiScreenType.PASS_PLAY_INITIAL);
        var view = PassPlayScreenViewsBuilder.BuildInitial(Holder(run), PHONE);
        run.Run.Frame(0.02f);
        // The frame before this lets the view run its first update, after which the fast container
        // has to be hidden.
        Assert.False(view.passplayFastContainer!.ActiveSelf);
        Input(run, new PassPlayInitialScreenSimpleUserInput(PassPlayInitialScreenSimpleUserInput.eUserInputs.START));
        Assert.Equal(eGuiScreenType.PASS_PLAY_TEAM_SELECT, run.Run.ScreenShownOrComing);
        Assert.Equal(ePassPlayGameSetupStage.SELECT_TEAM, PassPlayStateObtainer.ObtainGameSetupState(true)!.CurrentSetupStage);
    }

    [Fact]
    public void TheActorConditionsFollowTheSessionTheActiveTeamAndItsAnswer()
    {
        using var run = new PassPlayRun();
        var o = new SceneObject("Actors", run.Run.Flow.App.World);
        var session = o.AddComponent<PassPlayTimelineActorCondition>();
        var two = o.AddComponent<PassPlayActivePlayerActorCondition>();
        two.playerID = ID.TWO;
        var right = o.AddComponent<PassPlayQuestionResultPlaySoundTimelineActorCondition>();
        var wrong = o.AddComponent<PassPlayQuestionResultPlaySoundTimelineActorCondition>();
        wrong.shouldBeCorrect = false;
        // Without a session no condition holds. That includes the one waiting for a wrong answer:
        // having no answer is not the same as a wrong one.
        Assert.Equal((false, false, false, false), (session.CanPlay(), two.CanPlay(), right.CanPlay(), wrong.CanPlay()));

        run.ToTeamSelect();
        Assert.Equal((true, false), (session.CanPlay(), two.CanPlay()));
        run.BeginGame();
        run.StartQuestion();
        run.Answer(true, 4f);
        // Team one has answered but still has to choose a power play, so it remains the active
        // team. The turn moves on with the choice, not with the answer.
        Assert.Equal((false, true, false), (two.CanPlay(), right.CanPlay(), wrong.CanPlay()));
        run.Choose(null);
        Assert.True(two.CanPlay());
    }

    /// <summary>The device's back key, pressed on each screen of the mode: the back sound only, the game and the
    /// screen kept and the app never sent away; on the title screen it ends the session and returns to the menu.
    /// Team select and the share screen have their own way out (below).</summary>
    [Theory]
    [InlineData(eGuiScreenType.PASS_PLAY_INITIAL)]
    [InlineData(eGuiScreenType.PASS_PLAY_TEAM_READY)]
    [InlineData(eGuiScreenType.PASS_PLAY_QUESTION_PREVIEW)]
    [InlineData(eGuiScreenType.TRIVIA_ANSWER)]
    [InlineData(eGuiScreenType.PASS_PLAY_CHOOSE_POWERPLAY)]
    [InlineData(eGuiScreenType.PASS_PLAY_PASS)]
    [InlineData(eGuiScreenType.PASS_PLAY_REVEAL_COUNTDOWN)]
    [InlineData(eGuiScreenType.PASS_PLAY_RESULTS)]
    [InlineData(eGuiScreenType.PASS_PLAY_FINAL_PHOTO)]
    public void TheBackKeyOnlyPlaysItsSoundAndEndsTheSessionOnlyOnTheTitleScreen(eGuiScreenType zScreen)
    {
        using var run = BackKeyOn(zScreen, out int backgroundCalls);
        var app = (ZephParty.Engine.Platform.HostAppControl)ZephParty.Engine.Platform.PlatformServices.App;
        // BackKeyOn clears the recorded requests just before the key press, so this list holds
        // only what the press caused.
        Assert.Equal(new[] { SoundEvent.eSoundEvent.BACK_BUTTON_CLICKED }, run.Run.Of<SoundPlayRequest>().Select(zR => zR.Sound));
        Assert.Empty(run.Run.Of<ZephParty.Core.App.SendAppToBackgroundRequest>());
        // The counter lives on the platform object and may already be above zero, so it is
        // compared with its value from before the press.
        Assert.Equal(backgroundCalls, app.MoveToBackgroundCalls);
        bool title = zScreen == eGuiScreenType.PASS_PLAY_INITIAL;
        Assert.Equal(title ? 1 : 0, run.Run.Of<PassPlayEndSessionRequest>().Count);
        Assert.Equal(!title, PassPlayStateEnquiries.IsInSession());
        if (title)
        {
            run.FramesUntil(eGuiScreenType.INITIAL);
            return;
        }
        // An empty list also rules out a change that was requested but has not happened yet, which
        // the current screen alone would not show.
        Assert.Empty(run.Run.Of<GuiChangeScreenRequest>());
        Assert.Equal(zScreen, run.Gui.CurrentScreen.ScreenType);
    }

    /// <summary>Team select has no back button: the key asks first, as the menu's leave button does, and a second
    /// press cancels the question. On the share screen the key leaves as Exit does.</summary>
    [Fact]
    public void TheBackKeyAsksFirstOnTeamSelectAndLeavesTheShareScreenAsExitDoes()
    {
        using (var run = BackKeyOn(eGuiScreenType.PASS_PLAY_TEAM_SELECT, out _))
        {
            var open = Assert.Single(run.Run.Of<GuiOpenOverlayRequest>(), zR => zR.OverlayType == eGuiOverlayType.BINARY_POPUP);
            // The intent tells the shared yes/no popup which question to ask, so the type of
            // overlay alone would not prove that it is the quit question.
            Assert.Equal(ZephParty.Shell.Popups.eBinaryPopupIntent.QUIT_PASS_PLAY,
                Assert.IsType<ZephParty.Shell.Popups.BinaryPopupOverlayInitialConfiguration>(open.InitialConfiguration).intent);
            Assert.Empty(run.Run.Of<PassPlayEndSessionRequest>());
            // Half a second lets the popup finish opening, so that the second press reaches the
            // popup and not the screen beneath it.
            run.Run.Frames(10, 0.05f);
            run.Run.Requests.Clear();
            PressBack(run);
            run.Run.Frames(10, 0.05f);
            // The second press must count as a refusal. If it confirmed instead, pressing back
            // twice would throw the game away.
            Assert.Empty(run.Run.Of<PassPlayEndSessionRequest>());
            Assert.Equal(eGuiScreenType.PASS_PLAY_TEAM_SELECT, run.Gui.CurrentScreen.ScreenType);
            Assert.Null(run.Gui.OverlayStateContainer.GetOverlayState(eGuiOverlayType.BINARY_POPUP));
        }
        using (var run = BackKeyOn(eGuiScreenType.PASS_PLAY_SHARE, out _))
        {
            Assert.Single(run.Run.Of<PassPlayEndSessionRequest>());
            run.FramesUntil(eGuiScreenType.INITIAL);
        }
    }

    /// <summary>
    /// The key is down for one frame and up for the next. The frame after the release lets the
    /// input see the key up, so another call counts as a new press.
    /// </summary>
    private static void PressBack(PassPlayRun zRun)
    {
        var input = zRun.Run.Flow.App.Host.Input;
        input.PressKey(ZephParty.Engine.Input.KeyCode.Escape);
        zRun.Run.Frame(0.05f);
        input.ReleaseKey(ZephParty.Engine.Input.KeyCode.Escape);
        zRun.Run.Frame(0.05f);
    }

    /// <summary>A game played up to the screen, the screen settled, then one press of the back key.</summary>
    private static PassPlayRun BackKeyOn(eGuiScreenType zScreen, out int zBackgroundCalls)
    {
        var run = new PassPlayRun();
        var app = (ZephParty.Engine.Platform.HostAppControl)ZephParty.Engine.Platform.PlatformServices.App;
        // A game is begun even for the title screen, because its case needs a running session for
        // the back key to end.
        run.BeginGame();
        GuiScreenInitialConfiguration? configuration = null;
        // The mode's question is answered on the party game's trivia screen.
        if (zScreen == eGuiScreenType.TRIVIA_ANSWER) run.StartQuestion();
        // Compares by the order of the enum, so the results, photo and share screens must stay
        // declared after the reveal countdown. Moving one before it would open that screen without
        // a finished game.
        if (zScreen >= eGuiScreenType.PASS_PLAY_REVEAL_COUNTDOWN)
        {
            // Five rounds finish the game, and both teams answer correctly in each. Team one's
            // times run from 3 to 7 seconds against a steady 4.
            for (int round = 0; round < 5; round++) run.Round(true, 3f + round, true, 4f);
            run.Send(new PassPlayMoveToResultRequest());
        }
        // These later screens are opened with a configuration of their own; the others are shown
        // with null.
        if (zScreen == eGuiScreenType.PASS_PLAY_RESULTS) configuration = new PassPlayResultsScreenInitialConfiguration();
        if (zScreen == eGuiScreenType.PASS_PLAY_FINAL_PHOTO) configuration = new PassPlayFinalPhotoScreenInitialConfiguration(run.Session);
        if (zScreen == eGuiScreenType.PASS_PLAY_SHARE)
        {
            var share = new PassPlayShareScreenInitialConfiguration();
            share.SetWinnerData(Avatar.COWGIRL, 5, "WinnerPhotoId");
            share.SetLoserData(Avatar.HOTDOG, 0, "LoserPhotoId");
            configuration = share;
        }
        run.Show(zScreen, configuration);
        run.Run.Frames(4, 0.05f);
        // Confirms that the screen is really up and stayed up, so a failure in a caller points at
        // the key press and not at the setup.
        Assert.Equal(zScreen, run.Gui.CurrentScreen.ScreenType);
        // The count is read and the list cleared after the setup and before the press, so both
        // measure the press alone. The caller owns the returned run and must dispose it.
        zBackgroundCalls = app.MoveToBackgroundCalls;
        run.Run.Requests.Clear();
        PressBack(run);
        return run;
    }
}
