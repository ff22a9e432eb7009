using ZephParty.Core.State;
using ZephParty.Engine.Mathx;
using ZephParty.Harness.Setup;
using ZephParty.Harness.Standalone;
using ZephParty.Party.Handlers;

namespace ZephParty.Tests.Harness.Server;

public sealed class StandaloneSchedulerTests : IDisposable
{
    private readonly ServerRig m_rig = new();

    public StandaloneSchedulerTests() => m_rig.AddUsualModules();

    public void Dispose() => m_rig.Dispose();

    private bool Ended => m_rig.Events.OfType<GameFinishedEventArgs>().Any();

    [Fact]
    public void A_normal_game_plays_greeting_profile_start_then_each_question_with_a_continue()
    {
        m_rig.Start(ServerRig.Config(2));
        Assert.Equal(new[] { "greeting", "profile", "start", "trivia", "continue", "trivia", "continue" }, m_rig.PlayList());
        Assert.Equal(new[] { "trivia", "continue", "trivia", "continue" }, m_rig.Server.LoopableActivities.Select(ServerRig.Label));
    }

    [Theory]
    [InlineData(true, false)]
    [InlineData(false, true)]
    public void Preview_and_automated_games_have_no_continue_steps(bool zPreview, bool zAutomation)
    {
        m_rig.AddModule(eStandaloneModuleType.TRIVIA_LOC_PREVIEW, new InstantActivity { Label = "trivia" });
        m_rig.AddModule(eStandaloneModuleType.TRIVIA_AUTOMATION, new InstantActivity { Label = "trivia" });
        m_rig.AddModule(eStandaloneModuleType.PROFILE_CREATION_AUTOMATION, new InstantActivity { Label = "profile" });
        var config = ServerRig.Config(2);
        config.IsLocPreview = zPreview;
        config.IsAutomation = zAutomation;
        m_rig.Start(config);
        Assert.Equal(new[] { "greeting", "profile", "start", "trivia", "trivia" }, m_rig.PlayList());
    }

    [Fact]
    public void A_question_without_a_module_is_left_out()
    {
        var config = ServerRig.Config(1);
        config.Questions!.Add(new DebugConsoleConnectivityQuestionConfig { QuestionType = eStandalonePartyQuestionType.GUESSTIMATE });
        config.Questions.Add(new DebugConsoleConnectivityQuestionConfig { QuestionType = eStandalonePartyQuestionType.INVALID });
        m_rig.Start(config);
        Assert.Equal(new[] { "greeting", "profile", "start", "trivia", "continue" }, m_rig.PlayList());
    }

    [Fact]
    public void An_empty_question_list_ends_the_game_after_the_start_step()
    {
        m_rig.Start(ServerRig.Config(0));
        m_rig.Step(20);
        Assert.True(Ended);
        Assert.Single(m_rig.Commands());
        Assert.Null(StateManager.Instance!.StandalonePartyGameServerState);
    }

    [Fact]
    public void With_loop_an_empty_question_list_leaves_the_server_idle()
    {
        var config = ServerRig.Config(0);
        config.Loop = true;
        m_rig.Start(config);
        m_rig.Step(20);
        Assert.False(Ended);
        Assert.Null(m_rig.Server.CurrentActivity);
        Assert.Empty(m_rig.PlayList());
    }

    [Fact]
    public void One_question_without_loop_ends_without_its_continue_step()
    {
        m_rig.Start(ServerRig.Config(1));
        var continueStep = (InstantContinueActivity)m_rig.Server.Activities[4];
        m_rig.Step(30);
        Assert.True(Ended);
        Assert.Equal(0, continueStep.Starts);
    }

    [Fact]
    public void One_question_with_loop_plays_question_and_continue_again_and_again()
    {
        var config = ServerRig.Config(1);
        config.Loop = true;
        m_rig.Start(config);
        var trivia = (InstantActivity)m_rig.Server.Activities[3];
        var continueStep = (InstantContinueActivity)m_rig.Server.Activities[4];
        var greeting = (InstantActivity)m_rig.Server.Activities[0];
        m_rig.Step(60);
        Assert.False(Ended);
        Assert.Equal(new[] { "trivia", "continue" }, m_rig.PlayList());
        Assert.True(trivia.Starts >= 3);
        Assert.InRange(continueStep.Starts, trivia.Starts - 1, trivia.Starts);
        Assert.Equal(1, greeting.Starts);
    }

    [Fact]
    public void Repeat_resumes_at_the_second_activity_without_ending_the_session()
    {
        var config = ServerRig.Config(1);
        config.RepeatGame = true;
        m_rig.Start(config);
        var greeting = (InstantActivity)m_rig.Server.Activities[0];
        var profile = (InstantActivity)m_rig.Server.Activities[1];
        m_rig.Step(60);
        Assert.False(Ended);
        Assert.Equal(1, greeting.Starts);
        Assert.True(profile.Starts >= 2);
        Assert.True(m_rig.Commands().Count >= 2);
        Assert.NotNull(StateManager.Instance!.StandalonePartyGameServerState);
    }

    [Fact]
    public void A_start_delay_of_zero_starts_the_activity_a_frame_after_it_became_current()
    {
        m_rig.Start(ServerRig.Config(0));
        var greeting = (InstantActivity)m_rig.Server.Activities[0];
        Assert.Equal(eStandaloneActivityState.WAITING_TO_RUN, greeting.State);
        Assert.Equal(0, greeting.Starts);
        m_rig.Step();
        Assert.Equal(1, greeting.Starts);
    }

    [Theory]
    [InlineData(0f, false)]
    [InlineData(1f, true)]
    public void The_end_of_game_fact_follows_the_probability_and_is_numbered_1_to_19(float zProbability, bool zAlwaysFact)
    {
        for (int game = 0; game < 40; game++)
        {
            using var rig = new ServerRig();
            rig.AddUsualModules();
            var config = ServerRig.Config(0);
            config.ProbabilityOfWinning = zProbability;
            rig.Start(config);
            rig.Step(10);
            var facts = rig.Texts.Where(t => t.Contains("FactNumber")).ToList();
            Assert.Equal(zAlwaysFact ? 1 : 0, facts.Count);
            foreach (var fact in facts)
            {
                int number = int.Parse(System.Text.RegularExpressions.Regex.Match(fact, "\"FactNumber\"\\s*:\\s*(\\d+)").Groups[1].Value);
                Assert.InRange(number, 1, 19);
            }
        }
    }

    [Fact]
    public void Time_left_is_the_timed_activitys_duration_minus_its_timer_and_pause_holds_it()
    {
        m_rig.AddModule(eStandaloneModuleType.SORT, new WaitingTimedActivity { activityDuration = 5f });
        var config = ServerRig.Config(0);
        config.Questions!.Add(new DebugConsoleConnectivityQuestionConfig { QuestionType = eStandalonePartyQuestionType.SORTING });
        m_rig.Start(config);
        Assert.Equal(0f, m_rig.Server.GetCurrentActivityDuration());
        for (int i = 0; i < 20 && m_rig.Server.CurrentActivity is not WaitingTimedActivity { IsActivityRunning: true }; i++) m_rig.Step();
        Assert.IsType<WaitingTimedActivity>(m_rig.Server.CurrentActivity);
        m_rig.Step(24);
        Assert.Equal(3.8f, m_rig.Server.GetCurrentActivityDuration(), 3);

        m_rig.Server.TryToPauseActivity();
        Assert.True(m_rig.Server.IsCurrentActivityPaused());
        m_rig.Step(10);
        Assert.Equal(3.8f, m_rig.Server.GetCurrentActivityDuration(), 3);
        m_rig.Server.TryToPauseActivity();
        m_rig.Server.TryToSkipActivity();
        Assert.Equal(eStandaloneActivityState.FINISHED, m_rig.Server.CurrentActivity!.State);
    }
}
