/*
 * Tests how power plays are offered and how a choice turns into effects for the next question.
 * Three other players and a local player in slot 0 are written into the bench's state, which is
 * also published through the global state manager. Start configures the offers and runs the first
 * frame, so each test begins with the phase message already sent. The tests then inspect that
 * message, the stored offers and, after a client choice, the chosen effects.
 */
using ZephParty.Engine.Mathx;
using ZephParty.Harness.Standalone;
using ZephParty.Party.Messages;
using static ZephParty.Party.Messages.PowerPlay;

namespace ZephParty.Tests.Harness.Activities;

public sealed class PowerPlayActivityTests : IDisposable
{
    private readonly ActivityBench bench = new(true);

    public PowerPlayActivityTests()
    {
        for (int i = 1; i <= 3; i++) bench.Writable.OtherPlayers.Add(new StandalonePlayerState("AI_" + i, Color.White, "", i));
        bench.Writable.LocalPlayer = new StandalonePlayerState("Me", Color.White, "", 0);
    }

    public void Dispose() => bench.Dispose();

    private StandalonePowerPlayActivity Start(bool zFinale, bool zAllTargets, params PowerType[] zConfigured)
    {
        // Must be set before the frame below, because that frame starts the activity and sends the
        // offers.
        bench.Writable.ConfigPowerPlays = zConfigured.ToList();
        var activity = bench.Add<StandalonePowerPlayActivity>();
        activity.activityDuration = 1f;
        activity.isInFinaleRound = zFinale;
        activity.ShouldSelectAllTargets = zAllTargets;
        bench.Frame(activity);
        return activity;
    }

    /// <summary>
    /// Target slots list the other players first and the local player last, so everyone is 1, 2, 3,
    /// 0 and all others leave out the 0.
    /// </summary>
    [Theory]
    [InlineData(PowerType.kFlashpoints, PowerTarget.kAll, new[] { 1, 2, 3, 0 })]
    [InlineData(PowerType.kFreeze, PowerTarget.kAllOthers, new[] { 1, 2, 3 })]
    public void AFinaleWithAllTargetsOffersOneRainbowPowerPlayAimedAtEveryone(PowerType zType, PowerTarget zTarget, int[] zSlots)
    {
        // All three configured types are equal, so the expected offer is the same whichever one is
        // picked.
        Start(true, true, zType, zType, zType);
        Assert.IsType<ServerColourMessage>(bench.Messages[0]);
        var phase = Assert.Single(bench.MessagesOf<ServerBeginPowerPlayPhase>());
        var offer = Assert.Single(phase.PowerPlays);
        Assert.Equal((0, false, zTarget), (offer.DisplayIndex, offer.New, offer.PowerTarget));
        Assert.Equal(zSlots, offer.PowerPlayTargets);
        Assert.Equal(zSlots.Length, offer.TargetCount);
        Assert.Single(bench.State.PowerPlays);
    }

    [Theory]
    [InlineData(0)]
    [InlineData(1)]
    [InlineData(2)]
    public void AFinaleWithFewerThanThreeOffersPicksAmongThoseThatExist(int zCount)
    {
        Start(true, false, Enumerable.Repeat(PowerType.kBomb, zCount).ToArray());
        var phase = Assert.Single(bench.MessagesOf<ServerBeginPowerPlayPhase>());
        // With nothing configured the phase is still sent, with an empty list; one or two
        // configured types give a single offer.
        Assert.Equal(Math.Min(1, zCount), phase.PowerPlays.Count);
    }

    [Fact]
    public void TheChosenPowerPlayBecomesTheNextQuestionsEffectsAndTheRequestIsSentOnce()
    {
        var activity = Start(false, false, PowerType.kBomb, PowerType.kGloop_Freeze, PowerType.kDuel);
        var players = Assert.Single(bench.MessagesOf<ServerBeginPowerPlayPhase>()).PowerPlayPlayers;
        // The local player comes last in the list, after the three others.
        Assert.Equal(new[] { false, false, false, true }, players.Select(zP => zP.Self));
        Assert.False(players[^1].Away);
        // Eight frames are twice the duration, and the request still goes out only once.
        bench.Frames(activity, 8);
        Assert.Single(bench.MessagesOf<ServerRequestPowerPlayChoice>());

        activity.ReceiveMessage(new ClientPowerPlayChoice { PowerPlaySlotIndex = 1 });
        Assert.True(activity.HasActivityFinished);
        // Index 1 picks the combined type, which is split into two separate effects, with
        // kGloop_Freeze giving kPaint and kFreeze.
        Assert.Equal(new[] { PowerType.kPaint, PowerType.kFreeze }, bench.State.ChosenPowerPlays.Select(zE => zE.PowerType));
        // Once a choice is made, none of the stored offers counts as new any more.
        Assert.All(bench.State.PowerPlays, zP => Assert.False(zP.New));
    }
}
