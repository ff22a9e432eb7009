/*
 * Plays pass-and-play games up to a chosen turn and checks the power play choice screen that
 * follows the answer. ChoiceAfter and ChoiceOn bring a run to that screen; the tests then read its
 * views from the world and the requests the run has recorded. Time moves only as frames are run,
 * so a test chooses between looking early in the opening and calling Settle first. The later tests
 * measure widget corners in world space to show that cards, bubble, headline and bars keep clear
 * of each other, with ConvexOverlap for tilted shapes and Span for plain heights.
 */
using System.Numerics;
using ZephParty.Engine.Gui;
using ZephParty.Gui.Framework;
using ZephParty.PassPlay;
using ZephParty.Shell.Sound;
using ID = ZephParty.PassPlay.PassPlayPlayerState.ePlayerID;
using PowerType = ZephParty.Party.Messages.PowerPlay.PowerType;
using ZephParty.Gui.Framework.Requests;
using ZephParty.PassPlay.ChoosePowerplay;
using ZephParty.PassPlay.Requests;

namespace ZephParty.Tests.PassPlay;

/// <summary>The power play choice after a turn, shown in the master scene with a game played up to that turn.</summary>
public sealed class PassPlayChoosePowerplayScreenTests
{
    /// <summary>
    /// The press and the release in the button test carry the same finger id, so that they belong
    /// to one touch.
    /// </summary>
    private const int FINGER = 7;

    /// <summary>Plays the turns before the given one, answers it and opens the choice screen with its opening over.</summary>
    private static PassPlayRun ChoiceAfter(int zTurn, bool zCorrect = true, float zTime = 3.25f, List<PowerType>? zPowerPlays = null)
    {
        var run = new PassPlayRun();
        run.BeginGame(zPowerPlays);
        // Turns count from zero and the earlier ones are answered correctly with no power play, so
        // zTurn is also the number of turns already finished.
        for (int t = 0; t < zTurn; t++) run.Turn(true, 5f);
        // The turn is answered but no choice is made, so its team is still the active one when the
        // screen opens.
        run.StartQuestion();
        run.Answer(zCorrect, zTime);
        run.Show(eGuiScreenType.PASS_PLAY_CHOOSE_POWERPLAY);
        // Only 0.15 s pass here: the screen is up, but the aim bar has not slid in yet. Tests that
        // need things at rest call Settle.
        run.Run.Frames(3, 0.05f);
        return run;
    }

    private static PassPlayChoosePowerplayScreenView View(PassPlayRun zRun) => zRun.Run.Flow.App.World.FindFirst<PassPlayChoosePowerplayScreenView>()!;

    private static GuiChangeScreenRequest LastChange(PassPlayRun zRun) => zRun.Run.Of<GuiChangeScreenRequest>().Last();

    /// <summary>
    /// Forty frames of 0.05 s are 2 s, after which the screen's timeline has stopped, as the test
    /// of used power plays asserts.
    /// </summary>
    private static void Settle(PassPlayRun zRun) => zRun.Run.Frames(40, 0.05f);

    [Theory]
    // turn: team ONE plays even turns, team TWO odd ones; round = turn / 2.
    [InlineData(0, false)]
    [InlineData(1, true)]
    [InlineData(2, true)]
    [InlineData(8, true)]
    [InlineData(9, false)]
    public void PowerPlaysAreOfferedExceptToTheFirstTeamFirstAndTheLastTeamLast(int zTurn, bool zAllowed)
    {
        // Ten turns make five rounds: turn 0 is team ONE in round 0, and turn 9 is team TWO in
        // round 4, with no question left to attack. Turn 8 still allows a choice, as team TWO's
        // last question is to come.
        using var run = ChoiceAfter(zTurn);
        var view = View(run);
        Assert.Equal(zAllowed, PassPlayChoosePowerplayScreenView.CheckIfPowerPlaysAllowed());
        Assert.Equal(zAllowed, view.bottomContainer!.powerPlaysContainer!.ActiveSelf);
        // The same rule picks the timeline, which leads either to the cards or to the continue
        // button.
        Assert.Same(zAllowed ? view.timeToPowerplayTimeline : view.timeToContinueTimeline, view.timeline);
        var active = run.Playing.ActivePlayerID;
        // Only the other team's side stands on the attack half, and a power play's outro is that side's.
        var other = active == ID.ONE ? view.bottomContainer.rightAvatarView! : view.bottomContainer.leftAvatarView!;
        var own = active == ID.ONE ? view.bottomContainer.leftAvatarView! : view.bottomContainer.rightAvatarView!;
        Assert.True(other.SceneObject.ActiveSelf);
        Assert.False(own.SceneObject.ActiveSelf);
        Assert.Same(other.OutroTimeline, view.bottomContainer.GetOutroTimeline());
        // The question shown is the next one in play, which belongs to the rival: after turn 1 it
        // is team ONE's question of round 1.
        if (zAllowed)
            Assert.Equal(run.Playing.GetNextQuestion()!.QuestionStringId, view.bottomContainer.otherTeamQuestionLabel!.StringId);
        // "Choose a power play" is only said on a turn that can choose one.
        Assert.Equal(zAllowed, view.topContainer!.amazingLabel!.SceneObject.ActiveSelf);
    }

    [Fact]
    public void ATurnWithoutPowerPlaysAfterOneWithThemShowsTheResultHalfAgain()
    {
        // Turn 8 offers power plays and turn 9 does not, so two showings in a row take the two
        // different timelines.
        using var run = ChoiceAfter(8);
        Settle(run);
        var view = View(run);
        var slide = view.topContainer!.SceneObject.FindChild("Slide")!;
        // Once settled, the result half has moved away from its place; this is the leftover
        // position that the next showing must undo.
        Assert.NotEqual(0f, slide.Transform.LocalPosition.Y);
        // Null passes the turn on without a power play. The pass screen is then shown in between,
        // so that the choice screen really opens a second time.
        run.Choose(null);
        run.Show(eGuiScreenType.PASS_PLAY_PASS);
        run.Run.Frames(2, 0.05f);
        run.StartQuestion();
        run.Answer(true, 4f);
        run.Show(eGuiScreenType.PASS_PLAY_CHOOSE_POWERPLAY);
        run.Run.Frames(3, 0.05f);

        // The view object is reused between showings, so positions carry over unless the screen
        // resets them.
        Assert.Same(view, View(run));
        Assert.Same(view.timeToContinueTimeline, view.timeline);
        Assert.Equal(0f, slide.Transform.LocalPosition.Y);
        // The attack half has to wait a full off-screen distance below, or it would cover the
        // result half on a turn that never brings it in.
        Assert.Equal(-PassPlayChoosePowerplayBottomContainerView.OffscreenDistance, view.bottomContainer!.Transform.LocalPosition.Y);
    }

    [Fact]
    public void TheTopBarNamesTheFirstTeamInItsColourAndShowsItsSecondRoundQuestion()
    {
        using var run = ChoiceAfter(1);
        var view = View(run);
        // After turn 1 team TWO is active and team ONE is the target; its next question lies in
        // the round with index 1.
        Assert.Equal(run.Playing.Rounds[1].GetQuestionForPlayer(ID.ONE)!.QuestionStringId, view.bottomContainer!.otherTeamQuestionLabel!.StringId);
        var instruction = view.bottomContainer.topBarView!.TopBarView!.SceneObject.GetComponentsInChildren<ZephParty.Core.Localisation.SlottedDynamicLocalisedLabel>(true).Single();
        Assert.Equal("PassPlayChoosePowerplayTopBarFormat", instruction.StringId);
        var one = run.Game.GetPlayer(ID.ONE)!;
        var label = instruction.SceneObject.GetComponent<ZephParty.Engine.Gui.Label>()!;
        // Read from the bar itself, because the tint is computed against this colour; a tint
        // worked out for another background would not match the markup in the label.
        var barColour = view.bottomContainer.topBarView!.TopBarView!.bar!.Value!.Color;
        var tint = PassPlayViewValues.ReadableName(one.Avatar, barColour);
        Assert.Contains(ZephParty.Gui.Widgets.WidgetHelper.ColourWrapString("Team Cowgirl", tint), label.Text);
        // The label's base colour and the tint wrapped round the name are separate colours, so
        // each has to reach the contrast by itself.
        Assert.True(ZephParty.Gui.Looks.BackdropContrastText.ContrastRatio(label.Color, barColour) >= PassPlayViewValues.MIN_TEXT_CONTRAST);
        Assert.True(ZephParty.Gui.Looks.BackdropContrastText.ContrastRatio(tint, barColour) >= PassPlayViewValues.MIN_TEXT_CONTRAST);
    }

    /// <summary>Every pairing of characters: the bar in the active team's colour keeps its white text and the rival's
    /// tinted name at a readable contrast, and the name keeps a tint of its own wherever one reads; every team's own
    /// name reads on its dark plate.</summary>
    [Fact]
    public void EveryTeamsBarAndNamePlateKeepTheirTextReadable()
    {
        // No game is begun: the check needs the colour provider and the character list, not a
        // match.
        using var run = new PassPlayRun();
        var colours = PassPlayAvatarColorProvider.Instance!;
        var characters = ZephParty.Party.PartyGameCharacterHelper.GetPassPlayCharactersList();
        foreach (var active in characters)
        {
            // The bar starts from the active team's minor colour, passed through ReadableBar so
            // that white text reads on it.
            var bar = PassPlayViewValues.ReadableBar(colours.GetMinorColor(active));
            Assert.True(ZephParty.Gui.Looks.BackdropContrastText.ContrastRatio(ZephParty.Engine.Mathx.Color.White, bar) >= PassPlayViewValues.MIN_TEXT_CONTRAST, $"{active}'s bar");
            foreach (var rival in characters.Where(zC => zC != active))
            {
                var name = PassPlayViewValues.ReadableName(rival, bar);
                Assert.True(ZephParty.Gui.Looks.BackdropContrastText.ContrastRatio(name, bar) >= PassPlayViewValues.MIN_TEXT_CONTRAST, $"{rival} on {active}'s bar");
                // White has just been shown to read on this bar, so a name that had lost its tint
                // would pass the contrast check; this line catches it.
                Assert.NotEqual(ZephParty.Engine.Mathx.Color.White, name);
            }
            // The team's own name, in a tint of its colour, on the dark plate over its sunburst (team select, ready screen).
            var own = PassPlayViewValues.NameOnPlate(active);
            Assert.NotEqual(ZephParty.Engine.Mathx.Color.White, own);
            // The plate's resulting colour depends on the ray beneath it, and the sunburst has a
            // light and a dark one, so the name must read over both.
            foreach (var ray in new[] { colours.GetSunburstLightColour(active), colours.GetSunburstDarkColour(active) })
                Assert.True(ZephParty.Gui.Looks.BackdropContrastText.ContrastRatio(own, PassPlayViewValues.PlateOver(ray)) >= PassPlayViewValues.NAME_PLATE_CONTRAST, $"{active}'s name on its plate");
        }
    }

    [Fact]
    public void TheBarWaitingToSlideInLeavesNoStripBelowTheScreenTopAndSlidesInToItsPlace()
    {
        using var run = ChoiceAfter(1);
        var bottom = View(run).bottomContainer!;
        var bar = bottom.topBarView!.TopBarView!.bar!.Value!;
        float top = ZephParty.Gui.Looks.ShellLayout.Current().Top;
        // Measured in the half's own frame, so its rise from below the screen does not count.
        float LowestEdge() => bar.WorldCorners.Min(zC => bottom.Transform.InverseTransformPoint(zC).Y);
        // WorldCorners are turned into the half's local frame first; the largest Y is the upper
        // edge, as Y grows upwards.
        float HighestEdge() => bar.WorldCorners.Max(zC => bottom.Transform.InverseTransformPoint(zC).Y);
        // Checked before Settle, while the bar is still out. Half a unit is allowed for rounding.
        Assert.True(LowestEdge() >= top - 0.5f, $"bar reaches {top - LowestEdge()} below the top while out");
        Settle(run);
        Assert.True(HighestEdge() < top, "the bar comes to rest on the screen");
        // At rest the bar is centred on its holder: the upper edge is the holder's Y plus half the
        // bar's height, to within one unit.
        Assert.Equal(bottom.topBarView.Transform.LocalPosition.Y + bar.Height / 2f, HighestEdge(), 1f);
    }

    [Theory]
    [InlineData(true, 3.25f, "PassPlayAnsweredInFormat", "PassPlayChoosePowerplayAmazing")]
    [InlineData(false, 3.25f, "PassPlayOutOfTimeLabel", "PassPlayChoosePowerplayAmazingWrong")]
    public void TheResultHalfTellsHowTheTeamDid(bool zCorrect, float zTime, string zTimeLabel, string zAmazing)
    {
        // Both rows answer in 3.25 s. The wrong answer still gets the out-of-time label, so the
        // time itself is looked for in the text only after a right one.
        using var run = ChoiceAfter(1, zCorrect, zTime);
        var top = View(run).topContainer!;
        Assert.Equal((zTimeLabel, zAmazing), (top.answerTimeLabel!.StringId, top.amazingLabel!.StringId));
        if (zCorrect) Assert.Contains("3.25", top.answerTimeLabel.SceneObject.GetComponent<ZephParty.Engine.Gui.Label>()!.Text);
    }

    [Theory]
    [InlineData(0, eGuiScreenType.PASS_PLAY_PASS)]
    [InlineData(9, eGuiScreenType.PASS_PLAY_REVEAL_COUNTDOWN)]
    public void ContinueMovesTheTurnOnOrEndsTheGameAfterTheLastTurn(int zTurn, eGuiScreenType zNext)
    {
        // Turns 0 and 9 are the two tested turns without power plays, where the timeline leads to
        // the continue button.
        using var run = ChoiceAfter(zTurn);
        Settle(run);
        var inputs = run.Run.Flow.App.World.FindFirst<PassPlayChoosePowerplayScreenUserInputRelayer>()!.SharedInputs!;
        Assert.True(inputs.continueButton!.SceneObject.ActiveInHierarchy);
        inputs.continueButton.ExternalOnClick();

        var change = LastChange(run);
        // The outro is the same in both cases; only the screen that follows depends on whether the
        // last turn is over.
        Assert.Equal((zNext, eGuiScreenTransitionType.PASS_PLAY_POWERPLAY_CONTINUE), (change.ScreenType, change.OutroTransitionType));
        Assert.Equal(zTurn == 9, run.Playing.Finished);
        // The end of the game is requested exactly once after turn 9 and not at all after turn 0.
        Assert.Equal(zTurn == 9 ? 1 : 0, run.Run.Of<PassPlayEndGameRequest>().Count);
        Assert.Contains(run.Run.Of<SoundPlayRequest>(), zS => zS.Sound == SoundEvent.eSoundEvent.CONTINUE_BUTTON_SELECT);
        // Continuing sends no power play request whatever, not one with an empty choice.
        Assert.Empty(run.Run.Of<PassPlaySetNextPowerplayRequest>());
    }

    [Fact]
    public void UsedPowerPlaysKeepTheirButtonsInTheUsedLookAndATapSpendsAnotherOne()
    {
        using var run = new PassPlayRun();
        run.BeginGame();
        // Team ONE plays turns 0, 2, 4 and 6. It spends kBomb on turn 2 and kFreeze on turn 4, so
        // when it answers on turn 6 two of its four are used.
        run.Turn(true, 5f);
        run.Turn(true, 5f);
        run.Turn(true, 5f, PowerType.kBomb);
        run.Turn(true, 5f);
        run.Turn(true, 5f, PowerType.kFreeze);
        run.Turn(true, 5f);
        run.StartQuestion();
        run.Answer(true, 2f);
        run.Show(eGuiScreenType.PASS_PLAY_CHOOSE_POWERPLAY);
        // Only two frames, so that the opening is still running for the first click below.
        run.Run.Frames(2, 0.05f);
        // Counted from here, so that requests sent while the turns above were played do not mix
        // with those caused by the taps.
        int spentBefore = run.Run.Of<PassPlaySetNextPowerplayRequest>().Count;
        int Spent() => run.Run.Of<PassPlaySetNextPowerplayRequest>().Count - spentBefore;

        var view = View(run);
        var buttons = view.bottomContainer!.powerplayButtonList!.Views;
        // Used power plays are neither removed nor moved to the end, so a button's index keeps
        // meaning the same power play.
        Assert.Equal(PassPlayRun.SINGLES, buttons.Select(zB => zB.powerPlay));
        Assert.Equal(new[] { true, true, false, false }, buttons.Select(zB => zB.usedPowerPlay!.ActiveSelf));
        Assert.Equal(new[] { false, false, true, true }, buttons.Select(zB => zB.buttonVisuals!.ActiveSelf));

        // While the opening runs the buttons take no touch.
        Assert.True(view.IsTimelineRunning);
        var paint = buttons[2];
        paint.button!.ExternalOnClick();
        Assert.Equal(0, Spent());

        Settle(run);
        Assert.False(view.IsTimelineRunning);
        // The opening is over, yet this button stays shut because its power play is spent.
        Assert.False(buttons[0].button!.IsInteractivityEnabled);

        // A press that never becomes a tap only sounds.
        paint.button.ProcessWidgetPress(FINGER);
        paint.button.ProcessWidgetRelease(FINGER);
        Assert.Contains(run.Run.Of<SoundPlayRequest>(), zS => zS.Sound == SoundEvent.eSoundEvent.POWER_PLAY_SELECT_SLOT_SELECT);
        Assert.Equal(0, Spent());
        Assert.DoesNotContain(run.Run.Of<GuiChangeScreenRequest>(), zC => zC.ScreenType == eGuiScreenType.PASS_PLAY_PASS);

        // The same button that ignored the click during the opening now sends one request, changes
        // the screen and takes its toggled look at once, before another frame runs.
        paint.button.ExternalOnClick();
        Assert.Equal(1, Spent());
        Assert.Equal(PowerType.kPaint, run.Run.Of<PassPlaySetNextPowerplayRequest>().Last().PowerPlay);
        var change = LastChange(run);
        Assert.Equal((eGuiScreenType.PASS_PLAY_PASS, eGuiScreenTransitionType.PASS_PLAY_POWERPLAY_SELECT), (change.ScreenType, change.OutroTransitionType));
        // Index 2 in the player's list is the same power play as buttons[2], kPaint, since both
        // keep the same order.
        Assert.True(run.Game.GetPlayer(ID.ONE)!.RemainingPowerPlays[2].HasBeenUsed);
        Assert.True(paint.toggleView!.IsToggled);
        run.Run.Frame(0.02f);
        // One frame after the choice the result half's answer time has been switched off.
        Assert.False(view.topContainer!.answerTimeLabel!.SceneObject.ActiveSelf);
    }

    // The cards sit on an arc; with or without a spent one, neighbours must not cover each other.
    [Theory]
    [InlineData(0)]
    [InlineData(1)]
    [InlineData(2)]
    public void ThePowerPlayCardsOnTheArcDoNotOverlap(int zSpent)
    {
        using var run = new PassPlayRun();
        run.BeginGame();
        // Indexed by the loop below, so zSpent may be at most 2, the length of this array.
        var spend = new[] { PowerType.kBomb, PowerType.kFreeze };
        for (int t = 0; t < zSpent; t++)
        {
            // Each pass plays one turn of team ONE without a power play and one of team TWO that
            // spends one. The single turn after the loop makes team TWO active again, so the
            // screen shows the team that did the spending.
            run.Turn(true, 5f);
            run.Turn(true, 5f, spend[t]);
        }
        run.Turn(true, 5f);
        run.StartQuestion();
        run.Answer(true, 2f);
        run.Show(eGuiScreenType.PASS_PLAY_CHOOSE_POWERPLAY);
        Settle(run);

        var buttons = View(run).bottomContainer!.powerplayButtonList!.Views;
        Assert.Equal(zSpent, buttons.Count(zB => zB.usedPowerPlay!.ActiveSelf));
        // The four corners are kept as they are and not reduced to an upright box, because boxes
        // round tilted cards could overlap where the cards do not.
        var cards = buttons.Select(zB => zB.GetComponent<Widget>()!.WorldCorners.Select(zC => new Vector2(zC.X, zC.Y)).ToArray()).ToList();
        // Compares neighbours alone; the bound i + 1 keeps a list of no cards or one card from
        // being indexed past its end.
        for (int i = 0; i + 1 < cards.Count; i++)
            Assert.False(ConvexOverlap(cards[i], cards[i + 1]), $"cards {i} and {i + 1} overlap: {string.Join(" ", cards[i])} / {string.Join(" ", cards[i + 1])}");
    }

    // The screen comes back every turn with the list it built before; its cards must stay apart on each showing.
    [Fact]
    public void ThePowerPlayCardsStayApartOnEveryTurnOfAGame()
    {
        using var run = new PassPlayRun();
        run.BeginGame();
        // The index is the turn, and null means no power play. Turn 0 must be null, as none is
        // offered there; after it turns 1 and 3 spend for team TWO and turns 2 and 4 for team ONE,
        // so both teams come back with used cards.
        var spend = new PowerType?[] { null, PowerType.kBomb, PowerType.kFreeze, PowerType.kPaint, PowerType.kOverload, null, null, null };
        for (int t = 0; t < spend.Length; t++)
        {
            run.StartQuestion();
            run.Answer(true, 2f);
            run.Show(eGuiScreenType.PASS_PLAY_CHOOSE_POWERPLAY);
            Settle(run);
            var buttons = View(run).bottomContainer!.powerplayButtonList!.Views;
            var cards = buttons.Select(zB => zB.GetComponent<Widget>()!.WorldCorners.Select(zC => new Vector2(zC.X, zC.Y)).ToArray()).ToList();
            for (int i = 0; i + 1 < cards.Count; i++)
                Assert.False(ConvexOverlap(cards[i], cards[i + 1]), $"turn {t}: cards {i} and {i + 1} overlap");
            // Choose ends the turn, and the pass screen then replaces this one, so the next Show
            // is a true new showing of the same view.
            run.Choose(spend[t]);
            run.Show(eGuiScreenType.PASS_PLAY_PASS);
            run.Run.Frames(2, 0.05f);
        }
    }

    /// <summary>
    /// ConvexOverlap treats neighbouring corners as edges, so the order in which the corners run
    /// round the widget has to be kept.
    /// </summary>
    private static Vector2[] Quad(Widget zWidget) => zWidget.WorldCorners.Select(zC => new Vector2(zC.X, zC.Y)).ToArray();

    /// <summary>
    /// The full vertical reach of the widget, tilt included. One widget lies below another when its
    /// MaxY is less than the other's MinY.
    /// </summary>
    private static (float MinY, float MaxY) Span(Widget zWidget) => (zWidget.WorldCorners.Min(zC => zC.Y), zWidget.WorldCorners.Max(zC => zC.Y));

    /// <summary>
    /// Takes the first match and throws when there is none, so object names such as "Plate" and
    /// "Bubble" in the scene are something these tests depend on.
    /// </summary>
    private static Widget Named(ZephParty.Engine.Scenes.Component zUnder, string zName)
        => zUnder.SceneObject.GetComponentsInChildren<Widget>().First(zW => zW.SceneObject.Name == zName);

    /// <summary>A launch on the phone's or the tablet's screen, its game played up to the given turn and its choice
    /// screen open.</summary>
    private static PassPlayRun ChoiceOn(int zWidth, int zHeight, int zTurn, bool zCorrect, ZephParty.Core.Localisation.LocaleCode? zLocale = null)
    {
        var run = new PassPlayRun(zWidth, zHeight);
        // The locale is forced first and its files loaded after, both before the choice screen
        // opens and its texts are read. With null the launch's own language stays.
        if (zLocale is { } locale)
        {
            var manager = ZephParty.Core.Localisation.LocalisationManager.Instance!;
            manager.DebugForceSetLocale(locale);
            manager.DebugForceLoadFiles();
        }
        run.BeginGame();
        for (int t = 0; t < zTurn; t++) run.Turn(true, 5f);
        run.StartQuestion();
        run.Answer(zCorrect, 3.25f);
        run.Show(eGuiScreenType.PASS_PLAY_CHOOSE_POWERPLAY);
        run.Run.Frames(3, 0.05f);
        return run;
    }

    /// <summary>On either device and for either target, the target's character and its "?" bubble stand clear of every
    /// card and of the target's question above them, once the attack half has come in.</summary>
    [Theory]
    [InlineData(720, 1280, 1)]
    [InlineData(720, 1280, 2)]
    [InlineData(1536, 2048, 1)]
    [InlineData(1536, 2048, 2)]
    public void TheTargetsCharacterAndBubbleStandClearOfTheCards(int zWidth, int zHeight, int zTurn)
    {
        // The two turns swap the sides: after turn 1 the target is team ONE on the left, after
        // turn 2 team TWO on the right.
        using var run = ChoiceOn(zWidth, zHeight, zTurn, true);
        Settle(run);
        var bottom = View(run).bottomContainer!;
        // Single also fails if both sides are active, or neither.
        var target = new[] { bottom.leftAvatarView!, bottom.rightAvatarView! }.Single(zV => zV.SceneObject.ActiveSelf);
        var character = target.avatarDisplay!.GetComponent<Widget>()!;
        var bubble = Named(target, "Bubble");
        var question = Named(bottom.otherTeamQuestionLabel!, "Plate");
        var cards = bottom.powerplayButtonList!.Views.Select(zB => Quad(zB.GetComponent<Widget>()!)).ToList();
        // Without this count an empty list would let the loop below pass without comparing
        // anything.
        Assert.Equal(4, cards.Count);
        foreach (var card in cards)
        {
            Assert.False(ConvexOverlap(Quad(character), card), $"the character {string.Join(" ", Quad(character))} is under a card {string.Join(" ", card)}");
            Assert.False(ConvexOverlap(Quad(bubble), card), "the bubble is under a card");
        }
        // Heights alone are compared, which is stricter than not overlapping: the bubble must end
        // below the question's plate wherever it stands sideways.
        Assert.True(Span(bubble).MaxY < Span(question).MinY, $"the bubble {Span(bubble)} runs into the question {Span(question)}");
        // The round pips stand whole above the aim bar, and solid, so the turning rays never show through them.
        var pips = run.Run.Flow.App.World.FindFirst<ZephParty.PassPlay.Progress.PassPlayProgressView>()!.Pips.Select(zP => zP.bgSprite!).ToList();
        var bar = bottom.topBarView!.TopBarView!.bar!.Value!;
        Assert.All(pips, zP => Assert.Equal(1f, zP.Color.a));
        Assert.True(Span(bar).MaxY < pips.Min(zP => Span(zP).MinY), $"the aim bar {Span(bar)} runs under the pips");
    }

    /// <summary>The praise headline, two lines in some languages, keeps below the menu button and above the answer
    /// time's plate on either device, right or wrong, in every language.</summary>
    [Theory]
    [InlineData(720, 1280, true)]
    [InlineData(1536, 2048, true)]
    [InlineData(1536, 2048, false)]
    public void TheHeadlineKeepsClearOfTheMenuButtonAndTheAnswerTime(int zWidth, int zHeight, bool zCorrect)
    {
        // Collects the distinct headlines, for the check after the loop that the language really
        // changed.
        var texts = new HashSet<string>();
        // Takes the locales whose number is no higher than that of ARABIC; values after it are
        // left out. Each language gets a launch of its own, disposed before the next one starts.
        foreach (var language in Enum.GetValues<ZephParty.Core.Localisation.LocaleCode>().Where(zL => (int)zL <= (int)ZephParty.Core.Localisation.LocaleCode.ARABIC))
        {
            using var run = ChoiceOn(zWidth, zHeight, 1, zCorrect, language);
            var top = View(run).topContainer!;
            texts.Add(top.amazingLabel!.SceneObject.GetComponent<ZephParty.Engine.Gui.Label>()!.Text);
            // The plate is measured and not the label, as it is the plate's edge that would run
            // into its neighbours.
            var headline = Span(Named(top.amazingLabel!, "Plate"));
            var time = Span(Named(top.answerTimeLabel!, "Plate"));
            var menu = Span(run.Run.Flow.App.World.FindFirst<ZephParty.Shell.Options.OptionsOverlayTopBarView>()!.cogButton.Value!.SceneObject.GetComponentInChildren<Sprite>()!);
            Assert.True(headline.MaxY < menu.MinY, $"{language}: the headline {headline} runs under the menu button {menu}");
            Assert.True(headline.MinY > time.MaxY, $"{language}: the headline {headline} runs onto the answer time {time}");
        }
        // If switching the language had no effect, the same headline would pass the checks above
        // every time and this set would hold one text.
        Assert.True(texts.Count > 15, "the languages' own headlines were shown");
    }

    /// <summary>Separating axis test of two convex quads.</summary>
    private static bool ConvexOverlap(Vector2[] zA, Vector2[] zB)
    {
        // The edges of both shapes have to be tried, because the gap between two tilted quads may
        // show only along an edge direction of one of them.
        foreach (var poly in new[] { zA, zB })
        {
            for (int i = 0; i < poly.Length; i++)
            {
                // The remainder closes the shape: for four corners, i = 3 pairs the last corner
                // with the first.
                var edge = poly[(i + 1) % poly.Length] - poly[i];
                // Perpendicular to the edge: the edge (2, 0) gives the axis (0, 2). It need not be
                // of unit length, since both shapes' projections are scaled alike.
                var axis = new Vector2(-edge.Y, edge.X);
                float aMin = zA.Min(zP => Vector2.Dot(zP, axis)), aMax = zA.Max(zP => Vector2.Dot(zP, axis));
                float bMin = zB.Min(zP => Vector2.Dot(zP, axis)), bMax = zB.Max(zP => Vector2.Dot(zP, axis));
                // One axis with a gap is enough to prove them apart. Touching counts as apart:
                // ranges 0 to 2 and 2 to 5 meet at 2 and still give false.
                if (aMax <= bMin || bMax <= aMin) return false;
            }
        }
        // No edge direction of either shape separates them, which for convex shapes means that
        // they overlap; the test would not hold for a concave outline.
        return true;
    }
}
