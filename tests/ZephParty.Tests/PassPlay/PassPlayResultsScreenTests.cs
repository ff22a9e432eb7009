/*
 * Follows the results screen from score arithmetic to finished layout. Results plays a game,
 * stores a sunburst angle, shows the screen and runs one frame; StepTo then advances the reveal to
 * a chosen time, while View and Relayer fetch the live components to inspect. A few tests skip the
 * scene and call the score or sound logic directly with hand-made rounds. The layout tests compare
 * world-space boxes for several screen shapes, scores and languages. Screen size, language and
 * stored angle are shared state, so they must be set before the screen is shown.
 */
using ZephParty.Core.Localisation;
using ZephParty.Engine.Gui;
using ZephParty.Gui.Framework;
using ZephParty.Gui.Visuals;
using ZephParty.PassPlay;
using ID = ZephParty.PassPlay.PassPlayPlayerState.ePlayerID;
using Sound = ZephParty.Shell.Sound.SoundEvent.eSoundEvent;
using ZephParty.Gui.Framework.Requests;
using ZephParty.PassPlay.Requests;
using ZephParty.PassPlay.Results;
using ZephParty.Gui.Looks;

namespace ZephParty.Tests.PassPlay;

/// <summary>The results screen in the master scene after a whole game, its reveal stepped frame by frame.</summary>
public sealed class PassPlayResultsScreenTests
{
    /// <summary>
    /// Twenty frames a second. Stepping can overshoot a wanted time by up to one such frame, so the
    /// checks allow for that.
    /// </summary>
    private const float DT = 0.05f;

    // Each round as (team ONE right, its time, team TWO right, its time).
    private static readonly (bool, float, bool, float)[] TWO_WINS_FOUR_ONE =
    {
        (true, 6f, true, 3f), (false, 0f, true, 7f), (true, 9f, true, 4f), (true, 5.6f, true, 5.2f), (true, 2.9f, false, 0f),
    };

    /// <summary>
    /// Team ONE takes round 1 (3 against 4 seconds) and round 4, team TWO takes rounds 2 and 5, and
    /// equal times in round 3 give it to nobody: 2-2.
    /// </summary>
    private static readonly (bool, float, bool, float)[] TIE_WITH_A_DRAWN_ROUND =
    {
        (true, 3f, true, 4f), (true, 5f, true, 2.4f), (true, 4f, true, 4f), (true, 2.2f, false, 0f), (false, 0f, true, 6.3f),
    };

    /// <summary>
    /// The result request comes only after all rounds are played, because the screen's scores are
    /// worked out from them.
    /// </summary>
    private static void PlayGame(PassPlayRun zRun, (bool, float, bool, float)[] zRounds, ZephParty.Party.ePlayerAvatarType zTwo = ZephParty.Party.ePlayerAvatarType.HOTDOG)
    {
        zRun.BeginGame(zTwo: zTwo);
        foreach (var (oneRight, oneTime, twoRight, twoTime) in zRounds) zRun.Round(oneRight, oneTime, twoRight, twoTime);
        zRun.Send(new PassPlayMoveToResultRequest());
    }

    private static PassPlayRun Results((bool, float, bool, float)[] zRounds, float zSpiralOffset = 0.75f, (string, string)? zLanguage = null,
        ZephParty.Party.ePlayerAvatarType zTwo = ZephParty.Party.ePlayerAvatarType.HOTDOG)
    {
        var run = new PassPlayRun();
        // The pattern matches only when a language was given; null leaves the current one alone.
        // An existing manager is reused, and one is added to this run's world only if there is
        // none.
        if (zLanguage is var (language, region))
            (LocalisationManager.Instance ?? new ZephParty.Engine.Scenes.SceneObject("Localisation", run.Run.Flow.App.World).AddComponent<LocalisationManager>())
                .SetLanguage(language, region);
        PlayGame(run, zRounds, zTwo);
        // Written after the game and before the screen is shown, so that the screen starts from
        // this angle and not from one left by earlier play.
        ViewValueSingleton.Instance!.SetFloatValue(GuiAdjustableSunburstVoptView.SUNBURST_OFFSET_KEY, zSpiralOffset);
        run.Show(eGuiScreenType.PASS_PLAY_RESULTS, new PassPlayResultsScreenInitialConfiguration());
        run.Run.Frame(DT);
        return run;
    }

    private static PassPlayResultsScreenView View(PassPlayRun zRun) => zRun.Run.Flow.App.World.FindFirst<PassPlayResultsScreenView>()!;

    private static PassPlayResultsScreenUserInputRelayer Relayer(PassPlayRun zRun) => zRun.Run.Flow.App.World.FindFirst<PassPlayResultsScreenUserInputRelayer>()!;

    /// <summary>Steps to the given time of the reveal, gathering the sounds asked for on the way.</summary>
    private static List<Sound> StepTo(PassPlayRun zRun, float zSeconds)
    {
        var sounds = new List<Sound>();
        // Proportion times duration is the time reached in seconds. The loop stops at the first
        // frame at or past the target, or when the timeline ends, so a target beyond the end
        // cannot loop for ever. Only sounds from the frames stepped in this call are returned.
        var timeline = View(zRun).resultsListView!.mainTimeline!.Timeline;
        while (timeline.TransitionProportion * timeline.duration < zSeconds && !timeline.HasFinished) sounds.AddRange(zRun.SoundsOfFrame(DT));
        return sounds;
    }

    /// <summary>
    /// The container's X is measured from the middle of the shell, so X = 0 gives 0.5 and a tenth
    /// of the width to the left gives 0.4.
    /// </summary>
    private static float BoundaryProp(PassPlayResultsScreenView zView)
        => zView.resultsListView!.containerWidget!.Transform.LocalPosition.X / ShellLayout.WIDTH + 0.5f;

    /// <summary>
    /// Both players get the same right answers and times whatever the winner, so the code under
    /// test has to use the stored winner: judged by the times, team ONE would take every round.
    /// </summary>
    private static PassPlayGameRoundResultsState Round(int zIndex, ID zWinner)
        => new(zIndex, zWinner, new List<PassPlayGameRoundPlayerResultsState> { new(ID.ONE, true, 3f), new(ID.TWO, true, 4f) });

    [Theory]
    // Winners of the five rounds (1 team ONE, 2 team TWO, 0 nobody) -> the boundary after each round from the middle.
    [InlineData("22221", new[] { 0.5f, 0.4f, 0.3f, 0.2f, 0.1f, 0.2f }, ID.TWO)]
    [InlineData("11111", new[] { 0.5f, 0.6f, 0.7f, 0.8f, 0.9f, 1.0f }, ID.ONE)]
    [InlineData("12012", new[] { 0.5f, 0.6f, 0.5f, 0.5f, 0.6f, 0.5f }, ID.NONE)]
    public void EachRoundWinMovesTheBoundaryATenthTowardsTheLoser(string zWinners, float[] zBoundary, ID zWinner)
    {
        var view = new PassPlayResultsScreenView();
        // Subtracting '0' turns each digit into its number, which is then cast to the player id,
        // so '2' becomes ID.TWO.
        view.CalculateRoundScreenBalances(zWinners.Select((zW, zI) => Round(zI, (ID)(zW - '0'))).ToList());
        var balances = view.Rounds;
        // Six positions from five rounds: the start of the first, then the end of each. For
        // "22221" four wins by team TWO bring 0.5 down to 0.1, and team ONE's win brings it back
        // to 0.2.
        Assert.Equal(zBoundary, new[] { balances[0].fromScreenProp }.Concat(balances.Select(zB => zB.toScreenProp)), new RoughlyEqual());
        Assert.Equal(zWinner, view.GetWinner());
        Assert.Equal(zWinner == ID.NONE, view.IsFinalScoreTie());
        // Round indexes run from 0 to 4; one past the end gives null and does not throw.
        Assert.Null(view.GetRoundScreenBalance(5));
    }

    [Theory]
    [InlineData(ID.TWO, 0, Sound.PASS_PLAY_RESULTS_TEAM2_POINT1)]
    [InlineData(ID.ONE, 4, Sound.PASS_PLAY_RESULTS_TEAM1_POINT5)]
    [InlineData(ID.NONE, 2, Sound.INVALID)]
    [InlineData(ID.ONE, 7, Sound.INVALID)]
    public void ThePointSoundNamesTheRoundWinnerAndTheRound(ID zWinner, int zRound, Sound zSound)
    {
        // Only the tested round has the given winner and the rest go to team ONE, so reading the
        // wrong round would give a team ONE sound. Round 7 lies outside the list of five, so it
        // must yield INVALID.
        var rounds = Enumerable.Range(0, 5).Select(zI => Round(zI, zI == Math.Min(zRound, 4) ? zWinner : ID.ONE)).ToList();
        Assert.Equal(zSound, PassPlayResultsPlaySoundTimelineActor.SoundForRound(rounds, zRound));
    }

    [Fact]
    public void AFourOneWinRevealsEachRoundWithItsSoundThenNamesTheWinnerWithItsBadges()
    {
        using var run = Results(TWO_WINS_FOUR_ONE);
        var view = View(run);
        var inputs = Relayer(run);
        var buttons = new[] { inputs.SharedInputs!.continueButton!, inputs.SharedInputs.playAgainButton!, inputs.DeviceSpecificInputs!.quitButton! };
        // On the real screen the boundary moves within a band from minScreenProp to maxScreenProp.
        // A round is worth a tenth of that band, so five wins in a row from the middle reach its
        // edge.
        float step = (view.maxScreenProp - view.minScreenProp) / 10f;
        float middle = (view.maxScreenProp + view.minScreenProp) / 2f;
        var sounds = new List<Sound>();
        var boundary = new List<float> { BoundaryProp(view) };
        for (int i = 0; i < 5; i++)
        {
            // Looks 0.1 seconds after each round's slide ends, when the boundary has come to rest
            // and the next round has not yet moved it.
            sounds.AddRange(StepTo(run, PassPlayResultsViewBuilder.LEAD_IN + i * PassPlayResultsViewBuilder.ROUND_SECONDS + PassPlayResultsViewBuilder.ROUND_SLIDE + 0.1f));
            boundary.Add(BoundaryProp(view));
            Assert.Equal(i, view.resultsListView!.CurrentRoundShowing);
            Assert.DoesNotContain(buttons, zB => zB.SceneObject.ActiveSelf);
        }
        // Four wins by team TWO push the boundary four steps left and team ONE's last win returns
        // one. The tolerance is one shell unit as a share of the width.
        Assert.Equal(new[] { 0f, -1f, -2f, -3f, -4f, -3f }.Select(zK => middle + zK * step), boundary, new RoughlyEqual(1f / ShellLayout.WIDTH));
        Assert.Equal(new[]
        {
            Sound.PASS_PLAY_RESULTS_TEAM2_POINT1, Sound.PASS_PLAY_RESULTS_TEAM2_POINT2, Sound.PASS_PLAY_RESULTS_TEAM2_POINT3,
            Sound.PASS_PLAY_RESULTS_TEAM2_POINT4, Sound.PASS_PLAY_RESULTS_TEAM1_POINT5,
        }, sounds.Where(zS => zS.ToString().Contains("_POINT")));
        // Team ONE's score is on the left, team TWO's on the right.
        Assert.Equal((1, 4), (view.scoreView!.Left, view.scoreView.Right));
        // Round 2: team ONE gave no right answer.
        var row = view.resultsListView!.Views[1];
        Assert.Equal(PassPlayResultsRoundView.WRONG_LABEL, row.player1ResultLabel!.StringId);
        Assert.Equal(PassPlayResultsRoundView.TIME_FORMAT, row.player2ResultLabel!.StringId);
        Assert.Contains("7.00", row.player2ResultLabel.SceneObject.GetComponent<Label>()!.Text);

        var afterReveal = StepTo(run, PassPlayResultsViewBuilder.ButtonsAt + 0.2f);
        Assert.Contains(Sound.PASS_PLAY_RESULTS_WINNER, afterReveal);
        Assert.Equal(PassPlayResultsChangeTopBarTextTimelineActor.WIN_FORMAT, view.topBarLabel!.StringId);
        Assert.Contains(LocalisationManager.Instance!.GetLocalisedText(run.Game.GetPlayer(ID.TWO)!.NameStringId), view.topBarLabel.SceneObject.GetComponent<Label>()!.Text);
        // Only active sprites from the score atlas count. Sorting by X puts the left badge first,
        // so the loser's 1 comes before the winner's 4.
        var badges = view.SceneObject.GetComponentsInChildren<Sprite>(false).Where(zS => zS.Atlas == PassPlayScoreLook.Atlas).OrderBy(zS => zS.Transform.LocalPosition.X).ToList();
        Assert.Equal(new[] { "PPlose_1", "PPwin_4" }, badges.Select(zB => zB.SpriteName));
        // A sprite can carry a name its atlas does not hold, so the names are looked up as well.
        Assert.All(badges, zB => Assert.NotNull(PassPlayScoreLook.Atlas.GetSprite(zB.SpriteName)));
        Assert.Equal((eAvatarImageType.LOSER, eAvatarImageType.WINNER), (view.leftTeam!.avatarImage!.imageType, view.rightTeam!.avatarImage!.imageType));
        // ActiveInHierarchy also needs every parent to be active, which ActiveSelf would not show.
        Assert.All(buttons, zB => Assert.True(zB.SceneObject.ActiveInHierarchy));

        // Leaving hands the winner's sunburst angle on.
        float winnerOffset = view.rightTeam.GetSunburstOffset();
        view.LastRefresh();
        Assert.Equal(winnerOffset, PassPlayViewValues.GetSpiralOffset());
    }

    [Fact]
    public void ATieOffersOnlyPlayAgainAndQuitAndKeepsTheStoredSunburstAngle()
    {
        using var run = Results(TIE_WITH_A_DRAWN_ROUND, 0.75f);
        var view = View(run);
        var sounds = StepTo(run, PassPlayResultsViewBuilder.ButtonsAt + 0.2f);

        Assert.Equal(ID.NONE, view.GetWinner());
        Assert.True(view.IsFinalScoreTie());
        Assert.Equal(PassPlayResultsChangeTopBarTextTimelineActor.TIE_LABEL, view.topBarLabel!.StringId);
        Assert.DoesNotContain(Sound.PASS_PLAY_RESULTS_WINNER, sounds);
        // Round 3 was drawn, so neither team may get a point sound for it.
        Assert.DoesNotContain(Sound.PASS_PLAY_RESULTS_TEAM1_POINT3, sounds);
        Assert.DoesNotContain(Sound.PASS_PLAY_RESULTS_TEAM2_POINT3, sounds);
        var inputs = Relayer(run);
        Assert.False(inputs.SharedInputs!.continueButton!.SceneObject.ActiveSelf);
        Assert.True(inputs.SharedInputs.playAgainButton!.SceneObject.ActiveInHierarchy);
        Assert.True(inputs.DeviceSpecificInputs!.quitButton!.SceneObject.ActiveInHierarchy);
        var badges = view.SceneObject.GetComponentsInChildren<Sprite>(false).Where(zS => zS.Atlas == PassPlayScoreLook.Atlas).Select(zS => zS.SpriteName);
        // With no winner both sides carry the losing badge, each with its own 2.
        Assert.Equal(new[] { "PPlose_2", "PPlose_2" }, badges);

        // The stored angle is written by the screen before; a tie leaves it as it was.
        PassPlayViewValues.SetSpiralOffset(0.75f);
        view.LastRefresh();
        Assert.Equal(0.75f, PassPlayViewValues.GetSpiralOffset());
    }

    [Fact]
    public void ARoundNobodyWonMovesNothingAndReplaysTheLastScorersPulse()
    {
        using var run = Results(TIE_WITH_A_DRAWN_ROUND);
        var view = View(run);
        var drawn = view.resultsListView!.Views[2];
        // A drawn round's row plays its own timeline, while round 2, won by team TWO, plays the
        // one for player 2.
        Assert.Same(drawn.nobodyWonTimeline, drawn.CurrentTimeline);
        Assert.Same(view.resultsListView.Views[1].player2WonTimeline, view.resultsListView.Views[1].CurrentTimeline);

        // Showing round 2's score first leaves the right-hand pulse as the current one, which
        // gives the drawn round something to replay.
        view.ShowRoundScore(1);
        Assert.Same(view.scoreView!.rightPulseTimeline, view.scoreView.CurrentTimeline);
        float left = view.leftTeam!.GetSunburstOffset(), right = view.rightTeam!.GetSunburstOffset();
        float boundary = BoundaryProp(view);
        // The second argument is how far the round has run. Going from 0 to 0.6 would move both
        // sunburst and boundary in a won round; here all three values must stay exactly equal.
        view.ShowRound(2, 0f);
        view.ShowRound(2, 0.6f);
        Assert.Equal((left, right, boundary), (view.leftTeam.GetSunburstOffset(), view.rightTeam.GetSunburstOffset(), BoundaryProp(view)));
        view.ShowRoundScore(2);
        Assert.Same(view.scoreView.rightPulseTimeline, view.scoreView.CurrentTimeline);
        // After round 3 the score is still 1-1, since the draw adds no point.
        Assert.Equal((1, 1), (view.scoreView.Left, view.scoreView.Right));

        // A round team TWO won turns only its own sunburst, back by the round's share of ten degrees.
        view.ShowRound(1, 0f);
        view.ShowRound(1, 0.5f);
        Assert.Equal(left, view.leftTeam.GetSunburstOffset());
        // Half of round 2 turns the sunburst back by half of ten degrees, -5 degrees or about
        // -0.087 radians. Turned is used because the raw angle may have wrapped at a full turn.
        Assert.Equal(-0.5f * 10f * PassPlayResultsScreenView.DEG_TO_RAD, Turned(right, view.rightTeam.GetSunburstOffset()), 4);
    }

    [Fact]
    public void NoClosingButtonIsAllowedWhileTheScreenTransitions()
    {
        using var run = new PassPlayRun();
        PlayGame(run, TWO_WINS_FOUR_ONE);
        // Asks for the change with real transitions, so the intro is still running after one frame
        // and the conditions can be tested during it.
        run.Send(new GuiChangeScreenRequest(eGuiScreenType.PASS_PLAY_RESULTS, eGuiScreenTransitionType.STANDARD_VANILLA, eGuiScreenTransitionType.STANDARD_VANILLA,
            new PassPlayResultsScreenInitialConfiguration(), GuiChangeScreenRequest.eChangePriority.IMMEDIATE, false));
        run.Run.Frame(DT);
        // Inactive objects are included because the closing buttons are still hidden at this
        // point.
        var conditions = View(run).SceneObject.GetComponentsInChildren<PassPlayResultsFinalButtonCondition>(true);
        // Assert.All passes on an empty list, so the conditions must first be shown to exist.
        Assert.NotEmpty(conditions);
        Assert.True(View(run).IsTransitioning());
        Assert.All(conditions, zC => Assert.False(zC.CanPlay()));
        // Ending the intro lifts the block; without this half a condition that always refused
        // would pass too.
        run.Run.EndIntro();
        Assert.Contains(conditions, zC => zC.CanPlay());
    }

    [Fact]
    public void ASecondGamesResultsStartAfresh()
    {
        using var run = Results(TWO_WINS_FOUR_ONE);
        StepTo(run, PassPlayResultsViewBuilder.ButtonsAt + 0.2f);
        var first = View(run);
        run.Run.Flow.App.Hub.HandleReceivedEvent(new PassPlayResultsScreenPlayAgainEventArgs());
        // Twenty frames of 0.05 seconds give the change to team select one second to run before
        // the next game begins.
        run.Run.Frames(20, DT);
        Assert.Equal(ePassPlaySessionStage.PRE_GAME_TEAM_SELECT, run.Session.CurrentStage);

        // Starts the second game inside the session that play again opened, in order: begin the
        // game, add both players, enter the playing stage, set up the first round.
        run.Send(new PassPlayBeginGameRequest(), new PassPlayAddPlayerRequest(ID.ONE, ZephParty.Party.ePlayerAvatarType.WIZARD, PassPlayRun.SINGLES),
            new PassPlayAddPlayerRequest(ID.TWO, ZephParty.Party.ePlayerAvatarType.PRINCESS, PassPlayRun.SINGLES),
            new PassPlayChangeToPlayingStageRequest(ePassPlayGamePlayingStage.WAITING_FOR_PLAYER), new PassPlayInitFirstRoundRequest());
        foreach (var (oneRight, oneTime, twoRight, twoTime) in TIE_WITH_A_DRAWN_ROUND) run.Round(oneRight, oneTime, twoRight, twoTime);
        run.Send(new PassPlayMoveToResultRequest());
        run.Show(eGuiScreenType.PASS_PLAY_RESULTS, new PassPlayResultsScreenInitialConfiguration());
        run.Run.Frame(DT);
        var view = View(run);
        // The view object is reused between games, so whatever the first reveal changed has to be
        // reset when the screen is shown again.
        Assert.Same(first, view);
        // -1 stands for no round shown yet; the first round has index 0.
        Assert.Equal(-1, view.resultsListView!.CurrentRoundShowing);
        // The counters start at nothing although this game's final score, 2-2, is already known to
        // the view.
        Assert.Equal((0, 0), (view.scoreView!.Left, view.scoreView.Right));
        Assert.Equal(PassPlayResultsViewBuilder.TITLE, view.topBarLabel!.StringId);
        Assert.Equal(eAvatarImageType.WITH_OUTLINE, view.leftTeam!.avatarImage!.imageType);
        Assert.DoesNotContain(new[] { Relayer(run).SharedInputs!.playAgainButton!, Relayer(run).DeviceSpecificInputs!.quitButton! }, zB => zB.SceneObject.ActiveSelf);
        Assert.Equal(ID.NONE, view.GetWinner());
        // Team ONE's running score after each round: its wins in rounds 1 and 4 give 1, 1, 1, 2,
        // 2. The first game's list would have stayed at 0 until its last round.
        Assert.Equal(new[] { 1, 1, 1, 2, 2 }, view.Rounds.Select(zR => zR.leftScore));

        StepTo(run, PassPlayResultsViewBuilder.ButtonsAt + 0.2f);
        Assert.Equal(PassPlayResultsChangeTopBarTextTimelineActor.TIE_LABEL, view.topBarLabel.StringId);
    }

    private static (float MinX, float MinY, float MaxX, float MaxY) Box(Widget zWidget)
    {
        // Takes the smallest and largest corner on each axis, so the order of the corners does not
        // matter.
        var c = zWidget.WorldCorners;
        return (c.Min(zP => zP.X), c.Min(zP => zP.Y), c.Max(zP => zP.X), c.Max(zP => zP.Y));
    }

    /// <summary>
    /// The comparisons are strict, so boxes that only share an edge do not overlap.
    /// </summary>
    private static bool Overlap((float MinX, float MinY, float MaxX, float MaxY) zA, (float MinX, float MinY, float MaxX, float MaxY) zB)
        => zA.MinX < zB.MaxX && zB.MinX < zA.MaxX && zA.MinY < zB.MaxY && zB.MinY < zA.MaxY;

    /// <summary>
    /// Looks at the left and right sides only, since the halves are divided by a vertical boundary.
    /// </summary>
    private static bool Inside((float MinX, float MinY, float MaxX, float MaxY) zInner, (float MinX, float MinY, float MaxX, float MaxY) zOuter)
        => zInner.MinX >= zOuter.MinX - 0.5f && zInner.MaxX <= zOuter.MaxX + 0.5f;

    /// <summary>At the end of the reveal, on the phone's and the tablet's shape: each character stands whole inside
    /// its own half, and the winner's (hat and stars included) is clear of the last round's row and of the photo
    /// button.</summary>
    [Theory]
    [InlineData(720, 1280, "4-1")]
    [InlineData(720, 1280, "5-0")]
    [InlineData(720, 1280, "tie")]
    [InlineData(1536, 2048, "4-1")]
    [InlineData(1536, 2048, "5-0")]
    [InlineData(1536, 2048, "tie")]
    public void TheCharactersStandWholeInTheirHalvesClearOfTheRowsAndTheButtons(int zWidth, int zHeight, string zGame)
    {
        // The screen size is static, so the old values are put back in the finally block even when
        // an assertion fails.
        int width = GuiScreen.Width, height = GuiScreen.Height;
        // Set before Results builds the screen, so that the layout is worked out for this shape.
        GuiScreen.Width = zWidth;
        GuiScreen.Height = zHeight;
        try
        {
            // For "5-0" both teams answer right in every round and team ONE is faster, 2 against 6
            // seconds.
            var rounds = zGame switch
            {
                "4-1" => TWO_WINS_FOUR_ONE,
                "5-0" => Enumerable.Repeat((true, 2f, true, 6f), 5).ToArray(),
                _ => TIE_WITH_A_DRAWN_ROUND,
            };
            using var run = Results(rounds);
            StepTo(run, PassPlayResultsViewBuilder.ButtonsAt + 0.45f);
            var view = View(run);
            var lastRow = Box(view.resultsListView!.Views[4].GetComponent<Widget>()!);
            var buttons = Relayer(run).SharedInputs!;
            // Searched with inactive objects included, because the photo button stays off after a
            // tie; the overlap check below then applies only when it is showing.
            var photo = buttons.continueButton!.SceneObject.GetComponentInChildren<Sprite>(true)!;
            var again = buttons.playAgainButton!.SceneObject.GetComponentInChildren<Sprite>()!;
            foreach (var team in new[] { view.leftTeam!, view.rightTeam! })
            {
                var character = Box(team.avatarImage!.GetComponent<GuiTexture>()!);
                // The clipping widget marks a team's half, and anything of the character beyond it
                // would not be drawn.
                var half = Box(team.clippingWidget!);
                Assert.True(Inside(character, half), $"{team.playerId}'s character {character} is cut by its half {half}");
                Assert.False(Overlap(character, lastRow), $"{team.playerId}'s character {character} covers round 5 {lastRow}");
                Assert.False(Overlap(character, Box(again)), $"{team.playerId}'s character {character} is under the play again button");
                if (photo.SceneObject.ActiveInHierarchy)
                    Assert.False(Overlap(character, Box(photo)), $"{team.playerId}'s character {character} is under the photo button {Box(photo)}");
            }
        }
        finally
        {
            GuiScreen.Width = width;
            GuiScreen.Height = height;
        }
    }

    /// <summary>Every frame of the reveal and after it, on the phone's and the tablet's shape, whatever the score and
    /// in the languages with the longest results: the table's rows and cells, both score counters and badges and
    /// both characters lie whole on the screen, though the boundary slides towards the loser.</summary>
    [Theory]
    // Winners of the five rounds (1 team ONE, 2 team TWO, 0 nobody; a round's loser ran out of time), the language.
    [InlineData(720, 1280, "11111", "fr", "FR")]
    [InlineData(720, 1280, "22222", "en", "GB")]
    [InlineData(720, 1280, "11112", "es", "ES")]
    [InlineData(720, 1280, "21122", "de", "DE")]
    [InlineData(720, 1280, "12120", "fr", "FR")]
    [InlineData(720, 1280, "00000", "es", "ES")]
    [InlineData(720, 1280, "22222", "ar", "SA")]
    [InlineData(1536, 2048, "11111", "pl", "PL")]
    [InlineData(1536, 2048, "22222", "el", "GR")]
    [InlineData(1536, 2048, "22221", "es", "ES")]
    [InlineData(1536, 2048, "12211", "fr", "FR")]
    [InlineData(1536, 2048, "10020", "el", "GR")]
    public void TheTableTheBadgesAndTheCharactersStayOnTheScreenAtEveryScore(int zWidth, int zHeight, string zWinners, string zLanguage, string zRegion)
    {
        int width = GuiScreen.Width, height = GuiScreen.Height;
        GuiScreen.Width = zWidth;
        GuiScreen.Height = zHeight;
        try
        {
            // A winner answers right in 2.2 seconds while the other team has no right answer; for
            // '0' neither has one, so nobody scores.
            var rounds = zWinners.Select(zW => zW switch
            {
                '1' => (true, 2.2f, false, 0f),
                '2' => (false, 0f, true, 2.2f),
                _ => (false, 0f, false, 0f),
            }).ToArray();
            using var run = Results(rounds, zLanguage: (zLanguage, zRegion));
            var view = View(run);
            // The screen in world space: the GUI root scales its units so that the screen is 2 high.
            var layout = ShellLayout.Current();
            float unit = GuiRoot.FindFor(view.SceneObject)!.Transform.LocalScale.X;
            // Holds left, bottom, right and top in that order, matching how Item1 to Item4 are
            // compared below.
            var screen = (-ShellLayout.WIDTH / 2f * unit, layout.Bottom * unit, ShellLayout.WIDTH / 2f * unit, layout.Top * unit);
            var timeline = view.resultsListView!.mainTimeline!.Timeline;
            bool sawEnd = false;
            // The limit of 400 frames, 20 seconds at this step, keeps a reveal that never finishes
            // from hanging the test; the assertion after the loop reports it.
            for (int frame = 0; frame < 400 && !sawEnd; frame++)
            {
                // Read before the parts are measured, so the frame in which the timeline has
                // finished is checked too before the loop ends.
                sawEnd = timeline.HasFinished;
                // Gathered anew each frame because parts are switched on during the reveal.
                // Sprites and labels no wider than one unit are passed over, and the characters
                // are added separately because they are textures and not sprites or labels.
                var parts = view.resultContainer!.GetComponentsInChildren<Widget>(false)
                    .Where(zW => zW is Sprite or Label && zW.Width > 1f)
                    .Concat(new[] { view.leftTeam!, view.rightTeam! }.Select(zT => (Widget)zT.avatarImage!.GetComponent<GuiTexture>()!));
                foreach (var part in parts)
                {
                    var box = Box(part);
                    Assert.True(box.MinX >= screen.Item1 && box.MaxX <= screen.Item3 && box.MinY >= screen.Item2 && box.MaxY <= screen.Item4,
                        $"{part.SceneObject.Name} {box} leaves the screen {screen} at {timeline.TransitionProportion * timeline.duration:0.00} s");
                }
                run.Run.Frame(DT);
            }
            Assert.True(sawEnd, "the reveal never ended");
            // The boundary still goes the loser's way.
            var last = view.Rounds[^1];
            // Compares directions only: "21122" gives 2 - 3, so the boundary must end left of 0.5.
            // Rounding to thousandths turns a tiny float error into a true zero, which a level
            // score such as "12120" needs.
            Assert.Equal(MathF.Sign(zWinners.Count(zW => zW == '1') - zWinners.Count(zW => zW == '2')), MathF.Sign(MathF.Round((last.toScreenProp - 0.5f) * 1000f)));
        }
        finally
        {
            GuiScreen.Width = width;
            GuiScreen.Height = height;
        }
    }

    /// <summary>The badges draw the language's own digits (Arabic-Indic in Arabic, beside the table's), and the top bar
    /// leaves free the corner the options button takes on that side.</summary>
    [ZephParty.Tests.Core.Localisation.CultureTheory("en-US", "ar-SA")]
    [InlineData("en", "US", "012345", false)]
    [InlineData("ar", "SA", "\u0660\u0661\u0662\u0663\u0664\u0665", true)]
    public void TheBadgesUseTheLanguagesDigitsAndTheBarKeepsClearOfTheOptionsButton(string zLanguage, string zRegion, string zNumerals, bool zRightToLeft)
    {
        using var run = Results(TWO_WINS_FOUR_ONE, zLanguage: (zLanguage, zRegion));
        Assert.Equal(zNumerals, PassPlayScoreLook.CurrentNumerals());
        StepTo(run, PassPlayResultsViewBuilder.ButtonsAt + 0.2f);
        run.Run.Frame(DT);
        var view = View(run);
        // Found by the name's prefix and not by atlas, since the atlas is what the next check
        // tests.
        var badges = view.SceneObject.GetComponentsInChildren<Sprite>(false).Where(zS => zS.SpriteName != null && zS.SpriteName.StartsWith("PP")).ToList();
        Assert.Equal(2, badges.Count);
        // The same instance is required, so both badges must draw from the atlas made for these
        // digits.
        Assert.All(badges, zB => Assert.Same(PassPlayScoreLook.AtlasFor(zNumerals), zB.Atlas));
        Assert.All(badges, zB => Assert.NotNull(zB.Atlas!.GetSprite(zB.SpriteName)));

        var cog = run.Run.Flow.App.World.FindFirst<ZephParty.Shell.Options.OptionsOverlayTopBarView>()!.cogVisual.Value!.GetComponentInChildren<Widget>(true)!.WorldCorners;
        var bar = view.SceneObject.GetComponentsInChildren<Sprite>(true).Single(zW => zW.SceneObject.Name == "TopBar").WorldCorners;
        // The options button lies wholly left of the centre, at X below 0, only in a right-to-left
        // language.
        Assert.Equal(zRightToLeft, cog.Max(zC => zC.X) < 0f);
        // The button may be on either side, so the bar is clear if it ends before the button
        // starts or starts after the button ends.
        Assert.True(bar.Max(zC => zC.X) <= cog.Min(zC => zC.X) || bar.Min(zC => zC.X) >= cog.Max(zC => zC.X), "the title bar runs under the options button");
    }

    /// <summary>The winner's title, two lines in some languages, stays inside the top bar with a margin all round, and
    /// the rows' results inside their plates.</summary>
    [ZephParty.Tests.Core.Localisation.CultureTheory("en-US", "de-DE", "el-GR", "ru-RU", "ar-SA")]
    [InlineData("en", "US")]
    [InlineData("de", "DE")]
    [InlineData("el", "GR")]
    [InlineData("ru", "RU")]
    [InlineData("ar", "SA")]
    public void TheWinnersTitleKeepsAMarginInsideTheTopBar(string zLanguage, string zRegion)
    {
        // Team TWO wins this game, so the avatar chosen for it decides the name that appears in
        // the title.
        using var run = Results(TWO_WINS_FOUR_ONE, zLanguage: (zLanguage, zRegion), zTwo: ZephParty.Party.ePlayerAvatarType.LOVER);
        StepTo(run, PassPlayResultsViewBuilder.ButtonsAt + 0.2f);
        run.Run.Frame(DT);

        var view = View(run);
        var label = view.topBarLabel!.SceneObject.GetComponent<Label>()!;
        Assert.Equal(PassPlayResultsChangeTopBarTextTimelineActor.WIN_FORMAT, view.topBarLabel.StringId);
        var bar = view.SceneObject.GetComponentsInChildren<Sprite>(true).Single(zW => zW.SceneObject.Name == "TopBar");
        // The size of the text as laid out, which can differ from the size of the label's own box.
        var printed = label.PrintedSize;
        Assert.True(printed.Y > 0f);
        // The padding is taken off twice, for top and bottom, with half a unit allowed for
        // rounding. The check above it rules out an empty title, which would fit any bar.
        Assert.True(printed.Y <= bar.Height - 2f * PassPlayResultsViewBuilder.TOP_BAR_PADDING + 0.5f, "title " + printed.Y + " high in a bar " + bar.Height + " high");
        Assert.True(printed.X <= bar.Width - 80f + 0.5f, "title " + printed.X + " wide in a bar " + bar.Width + " wide");
        // Equal heights for the two positions, to one decimal, keep a title of one or two lines
        // level with the bar.
        Assert.Equal(bar.Transform.Position.Y, label.Transform.Position.Y, 1);

        // Each row's results, "out of time" included, stay inside their plates.
        foreach (var row in view.resultsListView!.Views)
        {
            // The left plate's size is the measure for both of the row's results.
            var plate = row.SceneObject.GetComponentsInChildren<Sprite>(true).First(zS => zS.SceneObject.Name == "LeftPlate");
            foreach (var result in new[] { row.player1ResultLabel!, row.player2ResultLabel! })
            {
                var size = result.SceneObject.GetComponent<Label>()!.PrintedSize;
                Assert.True(size.X <= plate.Width && size.Y <= plate.Height, "a result " + size + " in a plate " + plate.Width + " x " + plate.Height);
            }
        }
    }

    /// <summary>How far an angle in radians turned, the wrap at a full turn taken out.</summary>
    private static float Turned(float zFrom, float zTo)
    {
        // The remainder keeps the sign of the difference, so it lies between minus and plus one
        // full turn.
        float d = (zTo - zFrom) % (2f * MathF.PI);
        // Folds the result into half a turn either way: from 0.05 to 6.2 the difference is 6.15,
        // which becomes about -0.13, a small turn backwards over the wrap.
        return d > MathF.PI ? d - 2f * MathF.PI : d < -MathF.PI ? d + 2f * MathF.PI : d;
    }

    /// <summary>
    /// Lets whole sequences of floats be compared within a tolerance, 0.0001 unless a test gives
    /// its own.
    /// </summary>
    private sealed class RoughlyEqual(float zTolerance = 1e-4f) : IEqualityComparer<float>
    {
        public bool Equals(float zA, float zB) => Math.Abs(zA - zB) <= zTolerance;

        /// <summary>
        /// Values that count as equal must share a hash code, and nearby floats hash differently,
        /// so one constant serves them all.
        /// </summary>
        public int GetHashCode(float zValue) => 0;
    }
}
