using System.Numerics;
using ZephParty.Activities;
using ZephParty.Activities.Category;
using ZephParty.Activities.Overrule;
using ZephParty.Activities.PowerPlaySelect;
using ZephParty.Activities.Guess;
using ZephParty.Activities.Guess.Visuals;
using ZephParty.Activities.Trivia;
using ZephParty.Core.Localisation;
using ZephParty.Core.Textures;
using ZephParty.Engine.Mathx;
using ZephParty.Gui.Framework;
using ZephParty.Harness.Standalone;
using ZephParty.Harness;
using ZephParty.Harness.Setup;
using ZephParty.Link;
using ZephParty.Link.Screens;
using ZephParty.Party;
using ZephParty.Tests.Core.App;
using ZephParty.Party.Overlays;
using ZephParty.Party.Requests;
using ZephParty.Party.Screens;

namespace ZephParty.Tests.Harness.Game;

/// <summary>A whole party game against the in-app server on the app's master scene, played by touches on the
/// screens as a player would: start button held, answers and continue tapped.</summary>
public sealed class WholeGameInAppTests : IDisposable
{
    private const int FRAME_BUDGET = 4000;

    private readonly InAppGameRun game = new();
    private readonly List<(bool finale, int tapped, int correct)> taps = new();

    public void Dispose() => game.Dispose();

    /// <summary>Plays what the current screen asks for; false once the game is over.</summary>
    private void Play()
    {
        if (game.Current is not TransitioningGuiScreenState { TransitionPhase: eTransitionPhase.IN } screen) return;
        if (screen is PartyContinueScreenState continueScreen)
        {
            var inputs = game.ContinueInputs;
            if (continueScreen.ScreenMode == ePartyContinueScreenMode.SHOWING_START_BUTTON) game.Touch(inputs.startButton!.SceneObject, 2.5f);
            else if (!continueScreen.IsContinueButtonPressed) game.Touch(inputs.continueButton!.SceneObject, 0.1f);
            return;
        }
        if (screen is CategorySelectScreenState && PartyStateEnquiries.IsInActivity(ePartyActivityType.SELECT_CATEGORY))
        {
            var doors = game.App.World.FindFirst<CategorySelectScreenView>()!.doorButtonList!.Views;
            if (doors.Count > 1 && doors[1].buttonView!.IsInteractionAllowed) game.Touch(doors[1].buttonView!.SceneObject, 0.1f);
            return;
        }
        if (screen is OverruleScreenState && PartyStateEnquiries.IsInActivity(ePartyActivityType.OVERRULE))
        {
            var activity = PartyStateObtainer.ObtainActivityState<OverrulePartyActivityState>(false);
            var inputs = (OverruleScreenUserInputRelayerSharedUserInputs)game.App.World.FindFirst<OverruleScreenUserInputRelayer>()!.SharedInputs!;
            if (activity?.Status == eOverruleStatus.ACTIVE && inputs.overruleButton!.IsInteractionAllowed) game.Touch(inputs.overruleButton.SceneObject, 0.1f);
            return;
        }
        if (screen is PowerPlaySelectScreenState && PartyStateEnquiries.IsInActivity(ePartyActivityType.DEPLOY_ABILITY))
        {
            PlayPowerPlay();
            return;
        }
        if (screen is GuesstimateScreenState)
        {
            PlayGuess();
            return;
        }
        if (screen is not TriviaAnswerScreenState) return;
        var question = PartyStateObtainer.ObtainActivityState<TriviaQuestionPartyActivityState>(false);
        var buttons = game.App.World.FindFirst<TriviaAnswerScreenView>()!.answeringAreaView!.answerContainer!.Buttons;
        if (question == null || buttons.Count == 0 || !buttons.All(zB => zB.answerButton!.IsInteractive || question.IsAnswerConsumed(zB.AnswerId))) return;
        bool finale = game.App.World.FindFirst<TriviaAnswerScreenView>()!.answeringAreaView!.eliminationBulbView!.SceneObject.ActiveSelf;
        // In the finale try a wrong answer first: it is used up and the right one must still be found.
        int pick = finale && question.ConsumedAnswers.Count == 0 ? (question.CorrectAnswerIndex + 1) % buttons.Count : question.CorrectAnswerIndex;
        var button = buttons.First(zB => zB.AnswerId == pick);
        taps.Add((finale, pick, question.CorrectAnswerIndex));
        game.Touch(button.answerButton!.button!.SceneObject, 0.1f);
    }

    private readonly List<string> powerPlays = new();

    /// <summary>The first offered power play, then the first player it may hit, each touched for the time.</summary>
    private void PlayPowerPlay(float zHold = 0.1f)
    {
        var activity = PartyStateObtainer.ObtainActivityState<DeployAbilityPartyActivityState>(false);
        var view = game.App.World.FindFirst<PowerPlaySelectScreenView>();
        if (activity == null || view == null) return;
        if (!activity.Choice.HasAbility)
        {
            var slot = view.slotContainer!.slots.FirstOrDefault(zV => zV.slotVisuals!.ActiveInHierarchy && zV.button!.IsInteractionAllowed);
            if (slot == null) return;
            powerPlays.Add("slot " + slot.SlotIndex);
            game.Touch(slot.button!.SceneObject, zHold);
            return;
        }
        var target = view.targeting!.targets!.Views.FirstOrDefault(zT => zT.SceneObject.ActiveInHierarchy && zT.button!.IsInteractionAllowed);
        if (target == null) return;
        powerPlays.Add("target " + target.Identifier);
        game.Touch(target.button!.SceneObject, zHold);
    }

    private readonly List<float> guesses = new();

    /// <summary>Drags the slider's handle three quarters of the way along, then confirms.</summary>
    private void PlayGuess()
    {
        var question = PartyStateObtainer.ObtainActivityState<GuessQuestionPartyActivityState>(false);
        if (question == null || question.AnswerSent) return;
        var inputs = game.App.World.FindFirst<GuesstimateScreenUserInputRelayer>()!.DeviceSpecificInputs!;
        var slider = inputs.slider!;
        var from = HostTouches.ScreenPoint(slider.handle!.Position);
        var to = HostTouches.ScreenPoint(slider.Transform.TransformPoint(new Vector3(slider.movementRange * 0.5f, 0f, 0f)));
        game.Drag(Enumerable.Range(0, 11).Select(zI => Vector2.Lerp(from, to, zI / 10f)).ToList());
        game.Step();
        guesses.Add(question.ChosenAnswer);
        game.Touch(inputs.confirmButton!.SceneObject, 0.1f);
    }

    [Fact]
    public void AGameWithAGuesstimateRoundPlaysThroughWithTheSliderAndTheConfirmButton()
    {
        game.App.Host.Step(5);
        var config = new DebugConsoleConnectivityConfig { SkipPlayerProfileEntry = true, SkipStartGameButton = true, RemotePlayers = new() { "a" } };
        config.Questions = new()
        {
            new DebugConsoleConnectivityQuestionConfig { QuestionType = eStandalonePartyQuestionType.GUESSTIMATE },
            new DebugConsoleConnectivityQuestionConfig { QuestionType = eStandalonePartyQuestionType.TRIVIA },
        };
        game.App.StartStandaloneGame(config);
        var pictures = new List<int>();
        for (int frame = 0; frame < FRAME_BUDGET && !game.App.Log.Contains("E:GameFinishedEventArgs"); frame++)
        {
            game.Step();
            if (game.Current is GuesstimateScreenState && game.App.World.FindFirst<GuesstimateScreenView>()?.visualView is { } picture
                && picture.ObjectViews.FirstOrDefault() is GuesstimateVisualCounterView counter)
                pictures.Add(counter.childCounter!.Views.Count);
            Play();
        }
        Assert.Contains("E:GameFinishedEventArgs", game.App.Log);

        // The value moved from the middle (50 of 0 to 100) to three quarters, the coins with it, and went to the console.
        float guess = Assert.Single(guesses);
        Assert.InRange(guess, 70f, 80f);
        Assert.Contains(50, pictures);
        Assert.Contains((int)guess, pictures);
        Assert.Equal(new[] { guess }, game.App.Requests.OfType<SendGuessQuestionAnswerMessageRequest>().Select(zR => zR.Answer));
        int guessAt = game.Screens.IndexOf(eGuiScreenType.GUESSTIMATE);
        Assert.True(guessAt >= 0);
        Assert.Equal(eGuiScreenType.LOOK_AT_TV_HOLDING, game.Screens[guessAt + 1]);
        Assert.Contains(eGuiScreenType.TRIVIA_ANSWER, game.Screens.Skip(guessAt));
    }

    [Fact]
    public void AGameOfTwoTriviaQuestionsAndAFinalePlaysToItsEndAndReturnsToTheSetupScreen()
    {
        game.App.Host.Step(5);
        // A bet changes nothing the player must clear on the next question.
        var config = new DebugConsoleConnectivityConfig
        {
            SkipPlayerProfileEntry = true, RemotePlayers = new() { "a", "b", "c" }, PowerPlayTypes = new() { ZephParty.Party.Messages.PowerPlay.PowerType.kBet },
        };
        config.Questions = new()
        {
            new DebugConsoleConnectivityQuestionConfig { QuestionType = eStandalonePartyQuestionType.TRIVIA },
            new DebugConsoleConnectivityQuestionConfig { QuestionType = eStandalonePartyQuestionType.TRIVIA },
            new DebugConsoleConnectivityQuestionConfig { QuestionType = eStandalonePartyQuestionType.FINALE },
        };
        game.App.StartStandaloneGame(config);
        var questionEffects = new List<string>();
        game.App.Hub.OnEventRegistered.RegisterListener(zE =>
        {
            if (zE is ZephParty.Party.Handlers.BeginTriviaAnsweringPhaseMessageReceivedEventArgs trivia)
                questionEffects.Add(string.Join(",", trivia.ActiveAbilities.Select(zA => zA.PowerType)));
        });

        (string? name, int id, string? avatar)? profile = null;
        int[]? madeUpSlots = null;
        string? madeUpPortrait = null;
        for (int frame = 0; frame < FRAME_BUDGET && !game.App.Log.Contains("E:GameFinishedEventArgs"); frame++)
        {
            game.Step();
            Play();
            var local = PartyStateObtainer.GetLocalPlayerState(false);
            if (profile == null && local?.Name?.StartsWith("PLAYER_") == true && !string.IsNullOrEmpty(local.PlayerPortrait.TextureId) && !string.IsNullOrEmpty(local.Avatar))
                profile = (local.Name, local.PlayerId, local.Avatar);
            var others = game.App.State.StandalonePartyGameServerState?.OtherPlayers;
            if (madeUpSlots == null && others is { Count: > 0 })
            {
                madeUpSlots = others.Select(zO => zO.SlotIndex).ToArray();
                madeUpPortrait = others[0].ImageGUID;
            }
        }
        // The session's pictures go with the session, so the made-up portrait is read before the set-up screen.
        var portrait = DebugTextureProvider.Instance?.GetTexture(madeUpPortrait)?.Texture2D;
        Assert.NotNull(portrait);
        var centre = portrait!.GetPixel(portrait.Width / 2, portrait.Height / 2);
        game.StepUntil(eGuiScreenType.DEBUG_SERVER_SETUP, 120);
        string log = string.Join("\n", game.Screens) + "\n" + string.Join("\n", game.App.Log.Where(zL => !zL.Contains("Tick") && !zL.Contains("Battery")).Distinct().TakeLast(30));

        // The phone made up its profile: player 1's name and the first character.
        Assert.NotNull(profile);
        Assert.Equal(("PLAYER_1", 1, PartyGameCharacterHelper.GetCharacterId(ePlayerAvatarType.MOUNTAINEER)), profile);
        // Four players: the phone and three made up around it, each with a portrait carrying the silhouette.
        Assert.Equal(new[] { 0, 1, 3 }, madeUpSlots);
        // Read back through its JPEG once the decoded copy is collected, the narrow neck takes on some of the
        // background's hue (colour is stored at half resolution), so only its brightness is sure to stay dark.
        Assert.True(centre.Grayscale < 0.3f, "no silhouette at the portrait's centre: " + centre);

        // Start, then per question a get-ready hold, in a trivia round the category doors, the overrule window (it
        // opens while the doors still show the pick) and the TV, the answer screen and, but for the last, the
        // continue prompt.
        var expected = new List<eGuiScreenType> { eGuiScreenType.PARTY_CONTINUE };
        for (int q = 0; q < 3; q++)
        {
            expected.Add(eGuiScreenType.LOOK_AT_TV_HOLDING);
            if (q < 2)
                expected.AddRange(new[] { eGuiScreenType.CATEGORY_SELECT, eGuiScreenType.OVERRULE, eGuiScreenType.LOOK_AT_TV_HOLDING });
            // The power play choice comes right before every question, the finale's too.
            expected.Add(eGuiScreenType.POWER_PLAY_SELECT);
            expected.Add(eGuiScreenType.TRIVIA_ANSWER);
            if (q < 2) expected.AddRange(new[] { eGuiScreenType.LOOK_AT_TV_HOLDING, eGuiScreenType.PARTY_CONTINUE });
        }
        // The end of the game, as a console leaves the phone on it, then the set-up screen.
        expected.Add(eGuiScreenType.JOINED_GAME);
        expected.Add(eGuiScreenType.DEBUG_SERVER_SETUP);
        int start = game.Screens.IndexOf(eGuiScreenType.PARTY_CONTINUE);
        Assert.True(start >= 0, log);
        Assert.True(expected.SequenceEqual(game.Screens.Skip(start).Where(zS => zS != eGuiScreenType.GENERAL_HOLDING)), log);

        // Each round's bet was picked (the finale's in the middle slot) and aimed at the first other player, and the
        // next question carried it.
        Assert.Equal(new[] { "slot 0", "target 0", "slot 0", "target 0", "slot 1", "target 0" }, powerPlays);
        Assert.All(questionEffects, zE => Assert.Contains("kBet", zE));
        Assert.Equal(3, questionEffects.Count);

        // Two trivia taps, then a used-up wrong finale tap before the right one; every sent answer reached the server.
        Assert.Equal(new[] { false, false, true, true }, taps.Select(zT => zT.finale));
        Assert.NotEqual(taps[2].correct, taps[2].tapped);
        Assert.Equal(taps[3].correct, taps[3].tapped);
        Assert.Equal(new[] { taps[0].tapped, taps[1].tapped, taps[3].tapped },
            game.App.Requests.OfType<SendTriviaQuestionAnswerMessageRequest>().Select(zR => zR.AnswerIndex));

        // The end-of-game command closed the game, and the session ended with the in-app server gone.
        Assert.Contains("R:PartyGameEndRequest", game.App.Log);
        Assert.Contains("E:EndGameSessionDirectCommandEventArgs", game.App.Log);
        Assert.Equal(eGuiScreenType.DEBUG_SERVER_SETUP, game.Current?.ScreenType);
        Assert.NotEqual(true, PartyStateObtainer.ObtainSessionState(false)?.IsInGame);
        Assert.Null(game.App.State.StandalonePartyGameServerState);
        Assert.Null(StandalonePartyGameServerSingleton.Instance?.Server);
    }

    /// <summary>How the choice is made: a card and a target at once, none (left to run out), or a card at once and
    /// the target lifted in the last frames before the server asks, or held across its asking.</summary>
    public enum eChoiceTiming
    {
        AT_ONCE,
        NONE,
        LIFTED_JUST_BEFORE_THE_ASK,
        HELD_ACROSS_THE_ASK,
    }

    [Theory]
    [InlineData(eChoiceTiming.AT_ONCE)]
    [InlineData(eChoiceTiming.NONE)]
    [InlineData(eChoiceTiming.LIFTED_JUST_BEFORE_THE_ASK)]
    [InlineData(eChoiceTiming.HELD_ACROSS_THE_ASK)]
    public void AQuestionAfterAPowerPlayChoiceStartsOnceAndRunsItsWholeTime(eChoiceTiming zTiming)
    {
        game.App.Host.Step(5);
        var config = new DebugConsoleConnectivityConfig
        {
            SkipPlayerProfileEntry = true, SkipStartGameButton = true, RemotePlayers = new() { "a", "b" },
            PowerPlayTypes = new() { ZephParty.Party.Messages.PowerPlay.PowerType.kFreeze },
        };
        config.Questions = new() { new DebugConsoleConnectivityQuestionConfig { QuestionType = eStandalonePartyQuestionType.TRIVIA } };
        game.App.StartStandaloneGame(config);
        int starts = 0, asks = 0;
        string carried = "";
        game.App.Hub.OnEventRegistered.RegisterListener(zE =>
        {
            if (zE is ZephParty.Party.Handlers.BeginTriviaAnsweringPhaseMessageReceivedEventArgs begin)
            {
                starts++;
                carried = string.Join(",", begin.ActiveAbilities.Select(zA => zA.PowerType + " x" + zA.NumActive));
            }
            if (zE is ZephParty.Party.Handlers.RequestPowerPlayChoiceMessageReceivedEventArgs) asks++;
        });
        var timeLeft = new List<float>();
        // The server's own clock of the choice: the frames it has left before it asks for it.
        float frame = 1f / 60f;
        int liftBefore = zTiming == eChoiceTiming.LIFTED_JUST_BEFORE_THE_ASK ? 1 : 0;
        for (int f = 0; f < FRAME_BUDGET && !game.App.Log.Contains("E:GameFinishedEventArgs"); f++)
        {
            game.Step();
            if (PartyStateObtainer.ObtainActivityState<TriviaQuestionPartyActivityState>(false) is { } question) timeLeft.Add(question.TimeLeft);
            if (zTiming != eChoiceTiming.NONE && game.Current is PowerPlaySelectScreenState { TransitionPhase: eTransitionPhase.IN }
                && PartyStateEnquiries.IsInActivity(ePartyActivityType.DEPLOY_ABILITY))
            {
                var choice = PartyStateObtainer.ObtainActivityState<DeployAbilityPartyActivityState>(false)!.Choice;
                float serverLeft = StandalonePartyGameServerSingleton.Instance!.GetCurrentActivityDuration();
                if (zTiming == eChoiceTiming.AT_ONCE || !choice.HasAbility) PlayPowerPlay();
                // A touch of no length is lifted in the frame after its press; one held a frame more is lifted after the ask.
                else if (serverLeft <= (liftBefore + 1.5f) * frame) PlayPowerPlay(zTiming == eChoiceTiming.HELD_ACROSS_THE_ASK ? frame : 0f);
            }
            if (game.ContinueIsAsked) game.Touch(game.ContinueInputs.continueButton!.SceneObject, 0.1f);
        }
        Assert.Contains("E:GameFinishedEventArgs", game.App.Log);

        // The choice went once, by the tap or on the server's asking: a tapped freeze lands once on the question, a
        // target still under the finger when the server asks counts for nothing (the card alone is no choice).
        bool tapped = zTiming is eChoiceTiming.AT_ONCE or eChoiceTiming.LIFTED_JUST_BEFORE_THE_ASK;
        Assert.Equal(tapped ? "kFreeze x1" : "", carried);
        Assert.Equal(tapped ? 0 : 1, asks);
        Assert.Equal(zTiming == eChoiceTiming.NONE ? 0 : 2, powerPlays.Count);

        // One start for the one question; its clock starts full, never goes back up, never skips, and runs out.
        Assert.Equal(1, starts);
        Assert.NotEmpty(timeLeft);
        Assert.Equal(20f, timeLeft[0], 3);
        for (int i = 1; i < timeLeft.Count; i++)
        {
            float drop = timeLeft[i - 1] - timeLeft[i];
            Assert.True(drop >= 0f && drop < 0.1f, "the question's time went from " + timeLeft[i - 1] + " to " + timeLeft[i]);
        }
        Assert.True(timeLeft[^1] < 0.1f, "the question ended with " + timeLeft[^1] + " s left");
    }

    /// <summary>The touch point a tenth of the way into the widget from its top left corner: where the first card
    /// and the first answer meet the screen's corner under the top bar.</summary>
    private static System.Numerics.Vector2 NearTopLeft(ZephParty.Engine.Gui.Widget zWidget)
    {
        var corners = zWidget.WorldCorners.Select(HostTouches.ScreenPoint).ToArray();
        // Screen points run up from the bottom.
        float left = corners.Min(zC => zC.X), right = corners.Max(zC => zC.X), bottom = corners.Min(zC => zC.Y), top = corners.Max(zC => zC.Y);
        return new System.Numerics.Vector2(left + (right - left) * 0.1f, top - (top - bottom) * 0.1f);
    }

    [Fact]
    public void WithTheInAppToolShownTheFirstCardAndTheFirstAnswerTakeTheirTapsAndTheToolStaysClosed()
    {
        bool oldShowing = StandaloneOnScreenTool.Showing, oldMinimised = StandaloneOnScreenTool.Minimised;
        try
        {
            StandaloneOnScreenTool.OpenOnScreenTool();
            StandaloneOnScreenTool.Minimised = true;
            game.App.Host.Step(5);
            var config = new DebugConsoleConnectivityConfig
            {
                SkipPlayerProfileEntry = true, SkipStartGameButton = true, RemotePlayers = new() { "a" },
                PowerPlayTypes = new() { ZephParty.Party.Messages.PowerPlay.PowerType.kBet },
            };
            config.Questions = new() { new DebugConsoleConnectivityQuestionConfig { QuestionType = eStandalonePartyQuestionType.TRIVIA } };
            game.App.StartStandaloneGame(config);
            var tool = StandaloneOnScreenTool.Instance!;
            bool cardTapped = false, answerTapped = false;
            for (int f = 0; f < FRAME_BUDGET && !answerTapped; f++)
            {
                game.Step();
                if (!cardTapped && game.Current is PowerPlaySelectScreenState { TransitionPhase: eTransitionPhase.IN }
                    && PartyStateEnquiries.IsInActivity(ePartyActivityType.DEPLOY_ABILITY))
                {
                    var slot = game.App.World.FindFirst<PowerPlaySelectScreenView>()!.slotContainer!.slots[0];
                    if (!slot.button!.IsInteractionAllowed) continue;
                    Assert.True(tool.visuals!.ActiveSelf);
                    game.Touch(NearTopLeft(slot.button.SceneObject.GetComponentInChildren<ZephParty.Engine.Gui.Widget>()!), 0.1f);
                    Assert.Equal(0, PartyStateObtainer.ObtainActivityState<DeployAbilityPartyActivityState>(true)!.Choice.AbilitySlotIndex);
                    Assert.True(StandaloneOnScreenTool.Minimised);
                    cardTapped = true;
                }
                if (cardTapped && game.Current is TriviaAnswerScreenState { TransitionPhase: eTransitionPhase.IN }
                    && PartyStateObtainer.ObtainActivityState<TriviaQuestionPartyActivityState>(false) is { } question)
                {
                    var first = game.App.World.FindFirst<TriviaAnswerScreenView>()!.answeringAreaView!.answerContainer!.Buttons
                        .OrderByDescending(zB => zB.answerButton!.button!.SceneObject.Transform.Position.Y).First();
                    if (!first.answerButton!.IsInteractive) continue;
                    game.Touch(NearTopLeft(first.answerButton.button!.SceneObject.GetComponentInChildren<ZephParty.Engine.Gui.Widget>()!), 0.1f);
                    Assert.True(question.AnswerSent);
                    Assert.Equal(first.AnswerId, question.ChosenAnswerIndex);
                    Assert.True(StandaloneOnScreenTool.Minimised);
                    answerTapped = true;
                }
            }
            Assert.True(answerTapped);
        }
        finally
        {
            StandaloneOnScreenTool.Showing = oldShowing;
            StandaloneOnScreenTool.Minimised = oldMinimised;
        }
    }

    /// <summary>The colours the backdrop blends to on each stay on the waiting-for-others holding screen.</summary>
    private readonly List<(Color a, Color b)> waitingTargets = new();
    private bool waiting;

    private void StepWatchingTheWaitingScreen()
    {
        game.Step();
        Play();
        bool waiting = game.Current is GeneralHoldingScreenState { TransitionPhase: eTransitionPhase.IN } holding
                       && holding.Message == DisplayTextConstants.POST_PROFILE_HOLDING_MESSAGE_ID;
        if (waiting && !this.waiting)
        {
            var companion = game.App.World.FindFirst<GeneralHoldingScreenView>()!.sunburstView!;
            waitingTargets.Add((companion.sunburstColourA, companion.sunburstColourB));
        }
        this.waiting = waiting;
    }

    private static DebugConsoleConnectivityConfig OneQuestion()
    {
        var config = new DebugConsoleConnectivityConfig { SkipPlayerProfileEntry = true, RemotePlayers = new() { "a", "b" } };
        config.Questions = new() { new DebugConsoleConnectivityQuestionConfig { QuestionType = eStandalonePartyQuestionType.TRIVIA } };
        return config;
    }

    [Fact]
    public void AfterAGameTheNextGamesWaitingScreenHasTheColoursItHadBeforeTheFirst()
    {
        game.App.Host.Step(5);
        var questionTints = new HashSet<Color>();
        for (int game = 0; game < 2; game++)
        {
            this.game.App.Log.Clear();
            this.game.App.StartStandaloneGame(OneQuestion());
            for (int frame = 0; frame < FRAME_BUDGET && !this.game.App.Log.Contains("E:GameFinishedEventArgs"); frame++)
            {
                StepWatchingTheWaitingScreen();
                var colours = PartyStateObtainer.ObtainGamePlayingState(false)?.QuestionColourState;
                if (colours is { HasStateGotColours: true })
                    questionTints.Add(PartyGameColourProvider.Instance!.GetColoursByType(colours.CurrentColour)!.FirstBackgroundTint);
            }
            Assert.Contains("E:GameFinishedEventArgs", this.game.App.Log);
            for (int frame = 0; frame < FRAME_BUDGET && this.game.Current?.ScreenType != eGuiScreenType.DEBUG_SERVER_SETUP; frame++) StepWatchingTheWaitingScreen();
        }
        Assert.NotEmpty(questionTints);
        // Each game waited for the others once, before its questions: the second wait heads for the first one's
        // colours, not for the last question's theme that the view showed when it was last used.
        Assert.Equal(2, waitingTargets.Count);
        Assert.Equal(waitingTargets[0], waitingTargets[1]);
        Assert.DoesNotContain(waitingTargets[1].a, questionTints);
    }

    /// <summary>A game of no questions, played to its end screen.</summary>
    private void PlayToTheEnd(float zFactChance)
    {
        game.App.Host.Step(5);
        // No questions: the game ends once its start step is over.
        game.App.StartStandaloneGame(new DebugConsoleConnectivityConfig
        {
            SkipPlayerProfileEntry = true, SkipStartGameButton = true, RemotePlayers = new() { "a" }, ProbabilityOfWinning = zFactChance,
        });
        for (int frame = 0; frame < FRAME_BUDGET && game.Current?.ScreenType != eGuiScreenType.JOINED_GAME; frame++) game.Step();
        Assert.Equal(eGuiScreenType.JOINED_GAME, game.Current?.ScreenType);
    }

    /// <summary>The end screen says the game is over for the hold, then the set-up screen comes back.</summary>
    private void AssertGameOverForTheHoldThenSetup()
    {
        game.App.Host.Advance(StandalonePartyGameServer.END_OF_GAME_HOLD_SECONDS - 0.5f);
        Assert.True(game.Current is JoinedGameScreenState { IsGameOver: true });
        Assert.Equal(JoinedGameScreenView.GAME_OVER_TITLE, game.App.World.FindFirst<JoinedGameScreenView>()!.title!.StringId);
        Assert.DoesNotContain("E:GameFinishedEventArgs", game.App.Log);
        game.App.Host.Advance(1f);
        game.StepUntil(eGuiScreenType.DEBUG_SERVER_SETUP, 120);
        Assert.Contains("E:GameFinishedEventArgs", game.App.Log);
        Assert.Equal(eGuiScreenType.DEBUG_SERVER_SETUP, game.Current?.ScreenType);
    }

    [Fact]
    public void TheEndOfAGameWithoutAFactSaysTheGameIsOverForTheHoldBeforeTheSetupScreen()
    {
        PlayToTheEnd(0f);
        Assert.False(game.App.State.AppState.GuiState.OverlayStateContainer.IsOverlayOpen(eGuiOverlayType.PARTY_GAME_FACT));
        AssertGameOverForTheHoldThenSetup();
    }

    [Fact]
    public void TheEndOfGameFactStaysUntilThePlayerHasOpenedAndClosedItAndOnlyThenDoesTheGameEnd()
    {
        PlayToTheEnd(1f);
        var overlays = game.App.State.AppState.GuiState.OverlayStateContainer;
        PartyGameFactOverlayState Fact() => (PartyGameFactOverlayState)overlays.GetOverlayState(eGuiOverlayType.PARTY_GAME_FACT)!;

        // Far past any hold, the closed scroll still waits for its tap.
        game.App.Host.Advance(30f);
        var inputs = (PartyGameFactOverlaySharedUserInputs)game.App.World.FindFirst<PartyGameFactOverlayUserInputRelayer>()!.SharedInputs!;
        Assert.True(overlays.IsOverlayOpen(eGuiOverlayType.PARTY_GAME_FACT));
        Assert.Equal(ePartyGameFactMode.CLOSED, Fact().Mode);
        game.Touch(inputs.openFactButton!.SceneObject, 0.1f);
        Assert.Equal(ePartyGameFactMode.OPEN, Fact().Mode);
        // The open fact is read for as long as the player likes.
        game.App.Host.Advance(20f);
        Assert.True(overlays.IsOverlayOpen(eGuiOverlayType.PARTY_GAME_FACT));
        Assert.Equal(eGuiScreenType.JOINED_GAME, game.Current?.ScreenType);
        Assert.DoesNotContain("E:GameFinishedEventArgs", game.App.Log);

        game.Touch(inputs.confirmButton!.SceneObject, 0.1f);
        for (int frame = 0; frame < 120 && overlays.DoesOverlayStateExist(eGuiOverlayType.PARTY_GAME_FACT); frame++) game.Step();
        Assert.False(overlays.DoesOverlayStateExist(eGuiOverlayType.PARTY_GAME_FACT));
        AssertGameOverForTheHoldThenSetup();
    }

    [Fact]
    public void AGameStartedAsSoonAsTheLastOneEndedIsNotDropped()
    {
        game.App.Host.Step(5);
        // No questions: the game ends once its start step is over.
        game.App.StartStandaloneGame(new DebugConsoleConnectivityConfig { SkipPlayerProfileEntry = true, SkipStartGameButton = true, RemotePlayers = new() { "a" } });
        for (int frame = 0; frame < FRAME_BUDGET && !game.App.Log.Contains("E:GameFinishedEventArgs"); frame++) game.Step();
        Assert.Contains("E:GameFinishedEventArgs", game.App.Log);
        game.Step();
        Assert.NotNull(game.App.State.ConsoleConnectivityState.ConnectionState);

        // Started while the last link still waits out its disconnect.
        var next = new DebugConsoleConnectivityConfig { SkipPlayerProfileEntry = true, SkipStartGameButton = true, RemotePlayers = new() { "a" } };
        next.Questions = new() { new DebugConsoleConnectivityQuestionConfig { QuestionType = eStandalonePartyQuestionType.TRIVIA } };
        game.App.StartStandaloneGame(next);
        for (int frame = 0; frame < FRAME_BUDGET && game.Current?.ScreenType != eGuiScreenType.TRIVIA_ANSWER; frame++) game.Step();
        Assert.Equal(eGuiScreenType.TRIVIA_ANSWER, game.Current?.ScreenType);
        Assert.Equal(DebugConsoleConnectivityState.GameServer.STANDALONE_SERVER, game.App.State.ConsoleConnectivityState.activeServer);
    }

    [Fact]
    public void TheLaunchOptionSkipsTheProfileInEveryGameOfTheRun()
    {
        PartyGameDebugConfigSingleton.SetSkipProfileFromLaunch(true);
        game.App.Host.Step(5);
        for (int round = 0; round < 2; round++)
        {
            game.Screens.Clear();
            game.App.Log.Clear();
            // The set-up itself does not ask to skip: the launch option alone does.
            game.App.StartStandaloneGame(new DebugConsoleConnectivityConfig { SkipStartGameButton = true, RemotePlayers = new() { "a" } });
            string? name = null, expected = null;
            for (int frame = 0; frame < FRAME_BUDGET && !game.App.Log.Contains("E:GameFinishedEventArgs"); frame++)
            {
                game.Step();
                var local = PartyStateObtainer.GetLocalPlayerState(false);
                if (!string.IsNullOrEmpty(local?.Name)) (name, expected) = (local.Name, SkipProfileHelper.PLAYER_NAME_PREFIX + local.PlayerId);
            }
            Assert.Contains("E:GameFinishedEventArgs", game.App.Log);
            Assert.DoesNotContain(eGuiScreenType.NAME_ENTRY, game.Screens);
            Assert.NotNull(name);
            Assert.Equal(expected, name);
            game.StepUntil(eGuiScreenType.DEBUG_SERVER_SETUP, 600);
        }
        Assert.True(PartyGameDebugConfigSingleton.SkipProfile);
    }

    [Fact]
    public void ThePowerPlayChoiceStandsStillFromItsFirstFrameThroughACardAndATargetInEveryRound()
    {
        game.App.Host.Step(5);
        var config = new DebugConsoleConnectivityConfig
        {
            SkipPlayerProfileEntry = true, SkipStartGameButton = true, RemotePlayers = new() { "a", "b", "c" },
            PowerPlayTypes = new() { ZephParty.Party.Messages.PowerPlay.PowerType.kFreeze, ZephParty.Party.Messages.PowerPlay.PowerType.kPaint, ZephParty.Party.Messages.PowerPlay.PowerType.kBomb },
        };
        config.Questions = new()
        {
            new DebugConsoleConnectivityQuestionConfig { QuestionType = eStandalonePartyQuestionType.TRIVIA },
            new DebugConsoleConnectivityQuestionConfig { QuestionType = eStandalonePartyQuestionType.TRIVIA },
        };
        game.App.StartStandaloneGame(config);
        // Per round, every frame's places of the cards (with their sizes) and of the targets, its leaving included.
        var rounds = new List<List<string>>();
        bool wasShown = false;
        for (int frame = 0; frame < FRAME_BUDGET && !game.App.Log.Contains("E:GameFinishedEventArgs"); frame++)
        {
            game.Step();
            bool shown = game.Current is PowerPlaySelectScreenState;
            if (shown && !wasShown) rounds.Add(new List<string>());
            wasShown = shown;
            var view = game.App.World.FindFirst<PowerPlaySelectScreenView>();
            if (shown && view?.slotContainer != null)
            {
                var cards = view.slotContainer.slots.Select(zS => zS.slotVisuals!.Transform).Select(zT => $"{zT.Position.X:0.0000},{zT.Position.Y:0.0000}x{zT.LossyScale.Y:0.0000}");
                var targets = view.targeting!.targets!.Views.Where(zT => zT.SceneObject.ActiveInHierarchy)
                    .Select(zT => $"{zT.Transform.Position.X:0.0000},{zT.Transform.Position.Y:0.0000}x{zT.Transform.LossyScale.Y:0.0000}");
                rounds[^1].Add(string.Join(" ", cards) + " | " + string.Join(" ", targets));
            }
            Play();
        }
        Assert.Equal(2, rounds.Count);
        Assert.Equal(2, powerPlays.Count(zP => zP.StartsWith("slot ")));
        Assert.Equal(2, powerPlays.Count(zP => zP.StartsWith("target ")));
        Assert.All(rounds, zRound => Assert.Equal(new[] { rounds[0][0] }, zRound.Distinct()));
    }
}
