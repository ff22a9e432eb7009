/*
 * Runs a standalone game frame by frame inside a ServerRig and checks which steps the server lines
 * up, in what order they play and how the game ends. Modules and config must be in place before
 * rig.Start, because the play list is built from them; after that a test reads the list or
 * advances frames with rig.Step. The constructor registers the usual modules, and xUnit creates
 * the class anew for each test case, so no rig carries over. The end of a game is recognised by a
 * GameFinishedEventArgs among the rig's events.
 */
using ZephParty.Core.State;
using ZephParty.Harness.Setup;
using ZephParty.Harness.Standalone;
using ZephParty.Party.Handlers;

namespace ZephParty.Tests.Harness.Server;

public sealed class StandaloneSchedulerTests : IDisposable
{
    private readonly ServerRig rig = new();

    public StandaloneSchedulerTests() => rig.AddUsualModules();

    public void Dispose() => rig.Dispose();

    private bool Ended => rig.Events.OfType<GameFinishedEventArgs>().Any();

    [Fact]
    public void ANormalGamePlaysGreetingProfileStartThenEachQuestionWithAContinue()
    {
        rig.Start(ServerRig.Config(2));
        // Three opening steps plus a question and a continue step for each of the two questions: 3
        // + 2 * 2 = 7 entries.
        Assert.Equal(new[] { "greeting", "profile", "start", "trivia", "continue", "trivia", "continue" }, rig.PlayList());
        // The loopable list leaves out the three opening steps, so a loop returns to the first
        // question and not to the greeting.
        Assert.Equal(new[] { "trivia", "continue", "trivia", "continue" }, rig.Server.LoopableActivities.Select(ServerRig.Label));
    }

    [Theory]
    [InlineData(true, false)]
    [InlineData(false, true)]
    public void PreviewAndAutomatedGamesHaveNoContinueSteps(bool zPreview, bool zAutomation)
    {
        // Preview and automation look up modules under their own types; reusing the usual labels
        // lets one expected list serve both cases.
        rig.AddModule(eStandaloneModuleType.TRIVIA_LOC_PREVIEW, new InstantActivity { Label = "trivia" });
        rig.AddModule(eStandaloneModuleType.TRIVIA_AUTOMATION, new InstantActivity { Label = "trivia" });
        rig.AddModule(eStandaloneModuleType.PROFILE_CREATION_AUTOMATION, new InstantActivity { Label = "profile" });
        var config = ServerRig.Config(2);
        config.IsLocPreview = zPreview;
        config.IsAutomation = zAutomation;
        rig.Start(config);
        Assert.Equal(new[] { "greeting", "profile", "start", "trivia", "trivia" }, rig.PlayList());
    }

    [Fact]
    public void AQuestionWithoutAModuleIsLeftOut()
    {
        var config = ServerRig.Config(1);
        // Neither added type has a module here, and each loses its continue step along with the
        // question, so only the trivia pair remains.
        config.Questions!.Add(new DebugConsoleConnectivityQuestionConfig { QuestionType = eStandalonePartyQuestionType.GUESSTIMATE });
        config.Questions.Add(new DebugConsoleConnectivityQuestionConfig { QuestionType = eStandalonePartyQuestionType.INVALID });
        rig.Start(config);
        Assert.Equal(new[] { "greeting", "profile", "start", "trivia", "continue" }, rig.PlayList());
    }

    [Fact]
    public void AnEmptyQuestionListEndsTheGameAfterTheStartStep()
    {
        rig.Start(ServerRig.Config(0));
        rig.Step(20);
        Assert.True(Ended);
        Assert.Single(rig.Commands());
        Assert.Null(StateManager.Instance!.StandalonePartyGameServerState);
    }

    [Fact]
    public void WithLoopAnEmptyQuestionListLeavesTheServerIdle()
    {
        var config = ServerRig.Config(0);
        config.Loop = true;
        rig.Start(config);
        rig.Step(20);
        Assert.False(Ended);
        // With nothing to loop over, the server drops to no current activity without reporting an
        // end. PlayList is empty because it shows the list as it stands now, not a history of what
        // ran.
        Assert.Null(rig.Server.CurrentActivity);
        Assert.Empty(rig.PlayList());
    }

    [Fact]
    public void OneQuestionWithoutLoopEndsWithoutItsContinueStep()
    {
        rig.Start(ServerRig.Config(1));
        // Index 4 follows from the order greeting 0, profile 1, start 2, trivia 3, continue 4.
        var continueStep = (InstantContinueActivity)rig.Server.Activities[4];
        rig.Step(30);
        Assert.True(Ended);
        Assert.Equal(0, continueStep.Starts);
    }

    [Fact]
    public void OneQuestionWithLoopPlaysQuestionAndContinueAgainAndAgain()
    {
        var config = ServerRig.Config(1);
        config.Loop = true;
        rig.Start(config);
        // Pick the activities before stepping: looping later drops the opening steps from the
        // list, and these indexes would no longer fit.
        var trivia = (InstantActivity)rig.Server.Activities[3];
        var continueStep = (InstantContinueActivity)rig.Server.Activities[4];
        var greeting = (InstantActivity)rig.Server.Activities[0];
        rig.Step(60);
        Assert.False(Ended);
        Assert.Equal(new[] { "trivia", "continue" }, rig.PlayList());
        Assert.True(trivia.Starts >= 3);
        // Continue follows trivia, so its count is equal or one behind, depending on where in the
        // loop frame 60 falls.
        Assert.InRange(continueStep.Starts, trivia.Starts - 1, trivia.Starts);
        Assert.Equal(1, greeting.Starts);
    }

    [Fact]
    public void RepeatResumesAtTheSecondActivityWithoutEndingTheSession()
    {
        var config = ServerRig.Config(1);
        config.RepeatGame = true;
        rig.Start(config);
        var greeting = (InstantActivity)rig.Server.Activities[0];
        var profile = (InstantActivity)rig.Server.Activities[1];
        rig.Step(60);
        Assert.False(Ended);
        Assert.Equal(1, greeting.Starts);
        // A repeat goes back to index 1, so the profile step starts again while the greeting stays
        // at one start.
        Assert.True(profile.Starts >= 2);
        Assert.True(rig.Commands().Count >= 2);
        Assert.NotNull(StateManager.Instance!.StandalonePartyGameServerState);
    }

    [Fact]
    public void AStartDelayOfZeroStartsTheActivityAFrameAfterItBecameCurrent()
    {
        rig.Start(ServerRig.Config(0));
        var greeting = (InstantActivity)rig.Server.Activities[0];
        // Becoming current only puts the activity in the waiting state; even a zero delay costs
        // one frame before it starts.
        Assert.Equal(eStandaloneActivityState.WAITING_TO_RUN, greeting.State);
        Assert.Equal(0, greeting.Starts);
        rig.Step();
        Assert.Equal(1, greeting.Starts);
    }

    [Theory]
    [InlineData(0f, false)]
    [InlineData(1f, true)]
    public void TheEndOfGameFactFollowsTheProbabilityAndIsNumbered1To19(float zProbability, bool zAlwaysFact)
    {
        for (int game = 0; game < 40; game++)
        {
            // This local rig hides the field, giving each of the 40 games a fresh server that is
            // disposed before the next one. One game yields at most one number, hence the
            // repetition.
            using var rig = new ServerRig();
            rig.AddUsualModules();
            var config = ServerRig.Config(0);
            config.ProbabilityOfWinning = zProbability;
            rig.Start(config);
            rig.Step(10);
            var facts = rig.Texts.Where(zT => zT.Contains("FactNumber")).ToList();
            Assert.Equal(zAlwaysFact ? 1 : 0, facts.Count);
            foreach (var fact in facts)
            {
                int number = int.Parse(System.Text.RegularExpressions.Regex.Match(fact, "\"FactNumber\"\\s*:\\s*(\\d+)").Groups[1].Value);
                Assert.InRange(number, 1, 19);
            }
        }
    }

    [Fact]
    public void TimeLeftIsTheTimedActivitysDurationMinusItsTimerAndPauseHoldsIt()
    {
        rig.AddModule(eStandaloneModuleType.SORT, new WaitingTimedActivity { activityDuration = 5f });
        var config = ServerRig.Config(0);
        config.Questions!.Add(new DebugConsoleConnectivityQuestionConfig { QuestionType = eStandalonePartyQuestionType.SORTING });
        rig.Start(config);
        Assert.Equal(0f, rig.Server.GetCurrentActivityDuration());
        for (int i = 0; i < 20 && rig.Server.CurrentActivity is not WaitingTimedActivity { IsActivityRunning: true }; i++) rig.Step();
        Assert.IsType<WaitingTimedActivity>(rig.Server.CurrentActivity);
        // 24 frames take the time left from 5 to 3.8 seconds, which is 0.05 seconds a frame. The
        // three-decimal comparison absorbs float rounding.
        rig.Step(24);
        Assert.Equal(3.8f, rig.Server.GetCurrentActivityDuration(), 3);

        rig.Server.TryToPauseActivity();
        Assert.True(rig.Server.IsCurrentActivityPaused());
        // Ten running frames would have taken off another 0.5 seconds, so an unchanged 3.8 shows
        // that the timer is held.
        rig.Step(10);
        Assert.Equal(3.8f, rig.Server.GetCurrentActivityDuration(), 3);
        rig.Server.TryToPauseActivity();
        rig.Server.TryToSkipActivity();
        // No frame is stepped after the skip: the activity is finished within the call and is
        // still the current one.
        Assert.Equal(eStandaloneActivityState.FINISHED, rig.Server.CurrentActivity!.State);
    }
}
