using ZephParty.Engine.Mathx;
using ZephParty.Harness;
using ZephParty.Harness.Standalone;
using ZephParty.Party.Messages;
using static ZephParty.Party.Messages.PowerPlay;

namespace ZephParty.Tests.Harness.Activities;

public sealed class PowerPlayActivityTests : IDisposable
{
    private readonly ActivityBench m_bench = new(true);

    public PowerPlayActivityTests()
    {
        for (int i = 1; i <= 3; i++) m_bench.Writable.OtherPlayers.Add(new StandalonePlayerState("AI_" + i, Color.White, "", i));
        m_bench.Writable.LocalPlayer = new StandalonePlayerState("Me", Color.White, "", 0);
    }

    public void Dispose() => m_bench.Dispose();

    private StandalonePowerPlayActivity Start(bool zFinale, bool zAllTargets, params PowerType[] zConfigured)
    {
        m_bench.Writable.ConfigPowerPlays = zConfigured.ToList();
        var activity = m_bench.Add<StandalonePowerPlayActivity>();
        activity.activityDuration = 1f;
        activity.isInFinaleRound = zFinale;
        activity.ShouldSelectAllTargets = zAllTargets;
        m_bench.Frame(activity);
        return activity;
    }

    [Theory]
    [InlineData(PowerType.kFlashpoints, PowerTarget.kAll, new[] { 1, 2, 3, 0 })]
    [InlineData(PowerType.kFreeze, PowerTarget.kAllOthers, new[] { 1, 2, 3 })]
    public void AFinaleWithAllTargetsOffersOneRainbowPowerPlayAimedAtEveryone(PowerType zType, PowerTarget zTarget, int[] zSlots)
    {
        Start(true, true, zType, zType, zType);
        Assert.IsType<ServerColourMessage>(m_bench.Messages[0]);
        var phase = Assert.Single(m_bench.MessagesOf<ServerBeginPowerPlayPhase>());
        var offer = Assert.Single(phase.PowerPlays);
        Assert.Equal((0, false, zTarget), (offer.DisplayIndex, offer.New, offer.PowerTarget));
        Assert.Equal(zSlots, offer.PowerPlayTargets);
        Assert.Equal(zSlots.Length, offer.TargetCount);
        Assert.Single(m_bench.State.PowerPlays);
    }

    [Theory]
    [InlineData(0)]
    [InlineData(1)]
    [InlineData(2)]
    public void AFinaleWithFewerThanThreeOffersPicksAmongThoseThatExist(int zCount)
    {
        Start(true, false, Enumerable.Repeat(PowerType.kBomb, zCount).ToArray());
        var phase = Assert.Single(m_bench.MessagesOf<ServerBeginPowerPlayPhase>());
        Assert.Equal(Math.Min(1, zCount), phase.PowerPlays.Count);
    }

    [Fact]
    public void TheChosenPowerPlayBecomesTheNextQuestionsEffectsAndTheRequestIsSentOnce()
    {
        var activity = Start(false, false, PowerType.kBomb, PowerType.kGloop_Freeze, PowerType.kDuel);
        var players = Assert.Single(m_bench.MessagesOf<ServerBeginPowerPlayPhase>()).PowerPlayPlayers;
        Assert.Equal(new[] { false, false, false, true }, players.Select(p => p.Self));
        Assert.False(players[^1].Away);
        m_bench.Frames(activity, 8);
        Assert.Single(m_bench.MessagesOf<ServerRequestPowerPlayChoice>());

        activity.ReceiveMessage(new ClientPowerPlayChoice { PowerPlaySlotIndex = 1 });
        Assert.True(activity.HasActivityFinished);
        Assert.Equal(new[] { PowerType.kPaint, PowerType.kFreeze }, m_bench.State.ChosenPowerPlays.Select(e => e.PowerType));
        Assert.All(m_bench.State.PowerPlays, p => Assert.False(p.New));
    }
}
