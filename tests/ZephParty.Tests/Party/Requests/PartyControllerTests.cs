/*
 * Checks which stages get a state record, what is cleared when a session ends, and what starting
 * an activity does to one already running. The latter two tests join a game through
 * PartyRequestRun and keep references to the old records, because the state no longer leads to
 * them after the step under test.
 */
using ZephParty.Party;
using ZephParty.Party.Requests;

namespace ZephParty.Tests.Party.Requests;

public sealed class PartyControllerTests
{
    /// <summary>
    /// The cast value 7 expects the same as INVALID: Build returns null, the null-conditional call
    /// passes it on, and it equals the null expected type.
    /// </summary>
    [Theory]
    [InlineData(ePartyGameStage.SETUP, typeof(SetupPartyGameStageState))]
    [InlineData(ePartyGameStage.PLAYING, typeof(PlayingPartyGameStageState))]
    [InlineData(ePartyGameStage.INVALID, null)]
    [InlineData((ePartyGameStage)7, null)]
    public void TheStageFactoryBuildsARecordOnlyForSetupAndPlaying(ePartyGameStage zStage, Type? zRecord)
        => Assert.Equal(zRecord, PartyGameStageStateFactory.Build(zStage)?.GetType());

    [Fact]
    public void LeavingTheSessionClearsTheLocalPortraitBeforeDroppingEverything()
    {
        using var run = new PartyRequestRun();
        run.JoinGame();
        // Fetched before the session ends, since afterwards there is no local player to obtain.
        var player = PartyRequestRun.Player;
        run.App.Hub.PartyController.Game.Players.SetLocalPlayerPortraitId("portrait-1");

        run.App.Hub.PartyController.RecordSessionEnded();

        Assert.Equal("", player.PlayerPortrait.TextureId);
        Assert.False(PartyStateEnquiries.IsInSession());
        // With no session there is nothing to clear, and nothing fails.
        run.App.Hub.PartyController.ClearSessionState();
    }

    [Fact]
    public void StartingAnActivityWhileOneRunsReplacesItWithoutFinishingItsResults()
    {
        using var run = new PartyRequestRun();
        run.JoinGame();
        run.Send(new RecordPartyGamePlayingStageRequest(ePartyGamePlayingStage.IN_ACTIVITY));
        var playing = (IWritablePlayingPartyGameStageState)PartyRequestRun.Playing;
        var running = new PartyActivityState(ePartyActivityType.OVERRULE);
        var results = new FinishCounter();
        // Both records are put in directly, so the results being replaced are the counting ones.
        playing.CurrentActivity = running;
        playing.CurrentActivityResults = results;

        run.Send(new PartyGameStartActivityRequest(ePartyActivityType.OVERRULE));

        Assert.Same(playing, PartyRequestRun.Playing);
        Assert.NotSame(running, playing.CurrentActivity);
        Assert.Null(playing.CurrentActivityResults);
        // Replacement drops the results without calling OnFinish, unlike leaving the IN_ACTIVITY
        // stage, which finishes them.
        Assert.Equal(0, results.Finished);
        Assert.Equal(ePartyGamePlayingStage.IN_ACTIVITY, playing.CurrentPlayingStage);
    }

    private sealed class FinishCounter : PartyActivityResultsState
    {
        public int Finished;
        public override ePartyActivityType ActivityType => ePartyActivityType.OVERRULE;
        public override float Time => 0f;
        protected override void OnFinish() => Finished++;
    }
}
