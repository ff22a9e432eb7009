/*
 * Checks how requests move a joined game between its stages, what telemetry hears of it, and how a
 * new session message resets everything. A test case is a line of step words, run in order against
 * one PartyFlowRun; the recorded telemetry calls and a "stage/sub-stage" text are then compared.
 * The activity step also writes an activity and its results straight into the playing state, so
 * that leaving the activity has something to finish and report.
 */
using ZephParty.Core.Textures;
using ZephParty.Core.Hub;
using ZephParty.Party;
using ZephParty.Party.Requests;

namespace ZephParty.Tests.Party.Flow;

public sealed class PartyStageFlowTests
{
    /// <summary>A results record of the running activity, as an activity's own build would make.</summary>
    private sealed class PlainResults(PartyActivityState zActivity) : PartyActivityResultsState
    {
        /// <summary>
        /// Type and time are read from the activity on each call, so the record follows the
        /// activity it was made for.
        /// </summary>
        public override ePartyActivityType ActivityType => zActivity.ActivityType;

        public override float Time => zActivity.ElapsedTime;

        /// <summary>
        /// Sets the conclusion when the record is finished, as the base class leaves this step to
        /// each kind of results.
        /// </summary>
        protected override void OnFinish() => conclusionType = ePartyActivityResultStateConclusionType.COMPLETED;
    }

    private static void StartActivityWithResults(PartyFlowRun zRun)
    {
        // The stage request must come first: it takes the game out of set-up, and the playing
        // state filled below belongs to the playing stage.
        zRun.Send(new RecordPartyGamePlayingStageRequest(ePartyGamePlayingStage.IN_ACTIVITY));
        var playing = (IWritablePlayingPartyGameStageState)PartyStateObtainer.ObtainGamePlayingState(true)!;
        var question = new QuestionPartyActivityState(ePartyQuestionType.TRIVIA);
        // Activity and results are set as a pair built on the same question, so the results
        // describe the activity that is running.
        playing.CurrentActivity = question;
        playing.CurrentActivityResults = new PlainResults(question);
    }

    private static void Run(PartyFlowRun zRun, string zStep)
    {
        // This step needs state written directly as well as a request, so it can't be one of the
        // plain request lists in Step.
        if (zStep == "activity") StartActivityWithResults(zRun);
        else zRun.Send(Step(zStep));
    }

    /// <summary>
    /// An unknown word throws, so a misspelt step fails its test case instead of being passed over.
    /// </summary>
    private static Request[] Step(string zStep) => zStep switch
    {
        "hold" => [new RecordPartyGamePlayingStageRequest(ePartyGamePlayingStage.HOLDING_BETWEEN_ACTIVITIES)],
        "continue" => [new RecordPartyGamePlayingStageRequest(ePartyGamePlayingStage.PROMPTING_TO_CONTINUE)],
        "start-prompt" => [new RecordPartyGameSetupStageRequest(ePartyGameSetupStage.PROMPTING_START)],
        "end" => [new PartyGameEndRequest()],
        "rejoin" => [new TelemetryRecordGameRejoinRequest()],
        _ => throw new ArgumentException(zStep),
    };

    private static string Where()
    {
        // Yields the main stage and its sub-stage, such as "SETUP/WAIT_AFTER_JOINING"; a game not
        // in SETUP is read as playing.
        var game = PartyStateObtainer.ObtainGameState(true)!;
        return game.CurrentStage == ePartyGameStage.SETUP
            ? "SETUP/" + PartyStateObtainer.ObtainGameSetupState(true)!.CurrentSetupStage
            : "PLAYING/" + PartyStateObtainer.ObtainGamePlayingState(true)!.CurrentPlayingStage;
    }

    [Theory]
    // Leaving the activity twice: the results are finished and reported once, the second time there are none.
    [InlineData("activity hold hold", "ActivityFinished", "PLAYING/HOLDING_BETWEEN_ACTIVITIES")]
    // The continue button is reported each time it is shown, also when it already was.
    [InlineData("continue continue", "ShownContinueButton ShownContinueButton", "PLAYING/PROMPTING_TO_CONTINUE")]
    [InlineData("activity continue", "ActivityFinished ShownContinueButton", "PLAYING/PROMPTING_TO_CONTINUE")]
    // A holding command before the start button moves the game into its playing stage.
    [InlineData("start-prompt hold", "", "PLAYING/HOLDING_BETWEEN_ACTIVITIES")]
    // The game end restarts the telemetry game timer for the fresh game.
    [InlineData("activity end", "GameEnded GameStarted", "SETUP/WAIT_AFTER_JOINING")]
    [InlineData("rejoin continue", "RejoinedGame ShownContinueButton", "PLAYING/PROMPTING_TO_CONTINUE")]
    public void StageRequestsMoveTheGameAndTellTelemetry(string zSteps, string zTelemetry, string zWhere)
    {
        using var run = new PartyFlowRun();
        run.JoinGame();
        Assert.Equal(["GameStarted"], run.Telemetry.Calls);
        // Joining has already reported GameStarted. Clearing it leaves just the calls that the
        // steps cause.
        run.Telemetry.Calls.Clear();

        foreach (string step in zSteps.Split(' ')) Run(run, step);

        // With no calls the join gives an empty text, which is how the "start-prompt hold" case
        // expects silence.
        Assert.Equal(zTelemetry, string.Join(" ", run.Telemetry.Calls));
        Assert.Equal(zWhere, Where());
        // Holds for the "end" case too: the game is replaced while the session stays in its game
        // stage.
        Assert.Equal(ePartySessionStage.IN_GAME, PartyStateObtainer.ObtainSessionState(true)!.CurrentStage);
    }

    [Fact]
    public void ASecondSessionMessageMidGameStartsOverWithANewJoinAndTheNextAssignmentStartsANewGame()
    {
        using var run = new PartyFlowRun();
        run.JoinGame(40, 3);
        StartActivityWithResults(run);
        // Kept to prove by reference, further down, that the next game is a new object and not the
        // old one reset.
        var oldGame = PartyStateObtainer.ObtainGameState(true);
        run.Sent.Clear();

        run.SessionMessage(41);

        var session = PartyStateObtainer.ObtainSessionState(true)!;
        Assert.Equal((41, ePartySessionStage.ESTABLISHING_CONNECTION), (session.SessionId, session.CurrentStage));
        Assert.Null(session.Game);
        Assert.Null(session.LocalPlayerState);
        // A new session forgets the old player, so the join asks for a new id.
        Assert.Equal(["join -1"], run.Sent);

        // The id differs from the first player's 3, so the last assertion can't pass on a leftover
        // player.
        run.PlayerJoined(5);
        run.Send(new PartyGameStartRequest());
        Assert.NotSame(oldGame, PartyStateObtainer.ObtainGameState(true));
        Assert.Equal("SETUP/WAIT_AFTER_JOINING", Where());
        Assert.Equal(5, PartyFlowRun.Player.PlayerId);
    }

    [Fact]
    public void TheSessionOpensThePartyGameImageScope()
    {
        using var run = new PartyFlowRun();
        run.SessionMessage(5);
        Assert.Equal(DebugTextureScope.PARTY_GAME_SCOPE, run.Textures.TextureScope.CurrentScope.scopeName);
    }
}
