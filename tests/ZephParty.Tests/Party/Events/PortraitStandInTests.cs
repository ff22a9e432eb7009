using ZephParty.Link.Messaging;
using ZephParty.Party;
using ZephParty.Party.Requests;
using ZephParty.Tests.Party.Flow;

namespace ZephParty.Tests.Party.Events;

/// <summary>A portrait asked for in one phase that never came: the next phase that needs it asks again instead of
/// reporting it held, and when it comes every view that showed its stand-in shows it.</summary>
public sealed class PortraitStandInTests
{
    private const string Q = "\"TypeString\":\"Quorindo.";
    private const string BOB = "{\"SlotIndex\":0,\"Name\":\"Bob\",\"ImageGUID\":\"img-bob\"}";

    private const string POWER_PLAY = "{" + Q + "ServerBeginPowerPlayPhase\",\"PowerPlays\":[{\"DisplayIndex\":0,\"PowerType\":4,\"PowerTarget\":2,"
                                     + "\"PowerPlayTargets\":[0],\"New\":true,\"TargetCount\":1}],\"PowerPlayPlayers\":[" + BOB + "],\"RoundType\":1}";

    private const string TRIVIA_FROZEN_BY_BOB = "{" + Q + "ServerBeginTriviaAnsweringPhase\",\"QuestionID\":\"q7\",\"QuestionText\":\"Which?\","
                                             + "\"QuestionDuration\":12.5,\"Answers\":[{\"DisplayIndex\":0,\"DisplayText\":\"A\",\"IsCorrect\":true},"
                                             + "{\"DisplayIndex\":1,\"DisplayText\":\"B\",\"IsCorrect\":false}],\"RoundType\":1,"
                                             + "\"PowerPlays\":[{\"PowerType\":4,\"Count\":1,\"Culprits\":[0]}],\"PowerPlayPlayers\":[" + BOB + "]}";

    [Fact]
    public void APortraitShownAsItsStandInIsAskedForAgainAndReplacesTheStandInWhenItComes()
    {
        using var run = new ConsoleEventRun();
        run.JoinGame();
        run.Send(new RecordPartyGamePlayingStageRequest(ePartyGamePlayingStage.HOLDING_BETWEEN_ACTIVITIES));
        var chain = ChainFixture.WithGameHandlers();
        chain.Chain.ConsoleConnectivityEvent.RegisterListener(run.Flow.App.Hub.HandleReceivedEvent);
        var link = run.Flow.Link.Recorder;

        // Phase one: the power play names Bob; his portrait is asked for and never comes, and the target button
        // shows the store's stand-in.
        Assert.True(chain.Receive(POWER_PLAY));
        Assert.Equal(new[] { "resource img-bob" }, link.Resources);
        var shown = run.Flow.Textures.GetTexture("img-bob")!.Texture2D!;
        run.Flow.App.Host.Step(3);
        Assert.True(chain.Receive("{" + Q + "ServerRequestPowerPlayChoice\"}"));

        // Phase two: Bob froze this question; his portrait is still missing, so it is asked for again.
        Assert.True(chain.Receive(TRIVIA_FROZEN_BY_BOB));
        run.Flow.App.Host.Step(3);
        Assert.Equal(new[] { "resource img-bob", "resource img-bob" }, link.Resources);

        // It comes: now it is reported held, and the stand-in already on screen is his picture.
        var image = PartyFlowRun.Image("img-bob");
        run.Raise(new ImageResourceReceivedEventArgs(image, "img-bob"));
        Assert.Equal(new[] { "resource img-bob", "resource img-bob", "all [img-bob]" }, link.Resources);
        Assert.Equal((4, 4), (shown.Width, shown.Height));
        Assert.Equal(image.Texture2D!.GetPixels32(), shown.GetPixels32());
        Assert.Equal(image.Texture2D!.GetPixels32(), run.Flow.Textures.GetTexture("img-bob")!.Texture2D!.GetPixels32());
    }
}
