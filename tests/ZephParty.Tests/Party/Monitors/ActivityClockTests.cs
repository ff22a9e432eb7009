/*
 * Checks when the elapsed time of a running activity grows and when it stands still. Each test
 * builds an ActivityRun, begins an activity with a 100 second limit, sets up a situation and then
 * plays frames of known length. The result is read from Activity.ElapsedTime, which should have
 * grown by just the frames that counted. The situation is put in place after Begin and before the
 * frames it is meant to affect.
 */
using ZephParty.Core.State;
using ZephParty.Engine.Scenes;
using ZephParty.Harness;
using ZephParty.Link;
using ZephParty.Party;
using ZephParty.Party.Handlers;
using ZephParty.Party.Requests;
using ZephParty.Gui.Framework;
using ZephParty.Tests.Party.Activities;

namespace ZephParty.Tests.Party.Monitors;

public sealed class ActivityClockTests
{
    /// <summary>
    /// Reports a paused activity whenever asked. The theory expects this to stop the clock only
    /// when the active server is also set to STANDALONE_SERVER; without that, the same component
    /// leaves the clock running.
    /// </summary>
    private sealed class PausedServer : StandalonePartyGameServerSingleton
    {
        public override bool IsCurrentActivityPaused() => true;
    }

    /// <summary>
    /// Uneven lengths adding up to 0.4 s, so a clock with a fixed step per frame would not match.
    /// </summary>
    private static readonly float[] DELTAS = { 0.1f, 0.25f, 0.05f };

    [Theory]
    [InlineData("party", "TRIVIA_QUESTION", "screen", true)]
    [InlineData("party", "TRIVIA_QUESTION", "screen paused", false)]
    [InlineData("party", "TRIVIA_QUESTION", "", false)]
    [InlineData("party", "TRIVIA_QUESTION", "screen answered", false)]
    [InlineData("party", "SORT_QUESTION", "", true)]
    [InlineData("party", "SORT_QUESTION", "answered", false)]
    [InlineData("party", "LINK_QUESTION", "answered", true)]
    [InlineData("party", "GUESS_QUESTION", "answered", true)]
    [InlineData("party", "SORT_QUESTION", "server-paused", true)]
    [InlineData("party", "SORT_QUESTION", "server-paused standalone", false)]
    [InlineData("passplay", "TRIVIA_QUESTION", "screen", true)]
    [InlineData("passplay", "TRIVIA_QUESTION", "", false)]
    [InlineData("passplay", "TRIVIA_QUESTION", "screen paused", false)]
    public void TheClockAddsEachFrameUnlessAStopRuleHolds(string zGame, string zActivity, string zSituation, bool zRuns)
    {
        using var run = zGame == "party" ? new ActivityRun().InPartyGame() : new ActivityRun().InPassPlayGame();
        var type = Enum.Parse<ePartyActivityType>(zActivity);
        // A long limit, so no time-out ends the activity meanwhile.
        run.Begin(type, 100f);
        // Whole words are compared, so server-paused does not also trigger the paused branch, and
        // an empty situation gives no words at all.
        var words = zSituation.Split(' ', StringSplitOptions.RemoveEmptyEntries);
        if (words.Contains("screen")) run.ShowTriviaScreen();
        if (words.Contains("paused"))
        {
            if (zGame == "party") run.Send(new PartyGamePauseRequest(ePauseMessageType.PAUSE));
            // A pass-and-play question pauses while the options panel covers it.
            else ((ZephParty.Shell.Options.IWritableOptionsOverlayState)run.Gui.OverlayStateContainer.GetOverlayState(eGuiOverlayType.OPTIONS)!).Mode
                = ZephParty.Shell.Options.OptionsOverlayState.eMode.FULL_SCREEN;
        }
        if (words.Contains("answered")) run.Send(new PartyGameQuestionActivityRecordAnswerSentRequest());
        if (words.Contains("server-paused")) new SceneObject("server", run.Flow.App.World).AddComponent<PausedServer>();
        if (words.Contains("standalone")) StateManager.Instance!.ConsoleConnectivityState.activeServer = DebugConsoleConnectivityState.GameServer.STANDALONE_SERVER;

        foreach (float dt in DELTAS) run.Frame(dt);

        // Compared to four decimals because float sums are inexact.
        Assert.Equal(zRuns ? DELTAS.Sum() : 0f, run.Activity!.ElapsedTime, 4);
    }

    [Fact]
    public void AnUnpauseLetsTheClockRunOnFromWhereItStopped()
    {
        using var run = new ActivityRun().InPartyGame();
        run.Begin(ePartyActivityType.SORT_QUESTION, 100f);
        run.Frame(0.25f);
        run.Send(new PartyGamePauseRequest(ePauseMessageType.PAUSE));
        // These 0.75 s must not count: 0.25 before the pause and 0.25 after it give the expected
        // 0.5.
        run.Frames(3, 0.25f);
        run.Send(new PartyGamePauseRequest(ePauseMessageType.UNPAUSE));
        run.Frame(0.25f);

        Assert.Equal(0.5f, run.Activity!.ElapsedTime, 4);
    }

    [Fact]
    public void ATriviaClockStandsWhileItsScreenPlaysItsIntroAndRunsOnceItHasSettled()
    {
        using var run = new ActivityRun().InPartyGame();
        run.Begin(ePartyActivityType.TRIVIA_QUESTION, 100f);
        run.ShowTriviaScreenInIntro();

        run.Frame(0.1f);
        Assert.Equal(0f, run.Activity!.ElapsedTime);

        // The cap of 100 frames keeps a transition that never settles from hanging the test; the
        // assertion after the loop then fails instead.
        for (int i = 0; i < 100 && run.TriviaScreenIsMidTransition; i++) run.Frame(0.1f);
        // Taken as a baseline instead of assuming 0, so the test does not depend on whether the
        // frame in which the screen settles is counted.
        float settledAt = run.Activity!.ElapsedTime;
        run.Frame(0.25f);

        Assert.False(run.TriviaScreenIsMidTransition);
        Assert.Equal(settledAt + 0.25f, run.Activity!.ElapsedTime, 4);
    }
}
