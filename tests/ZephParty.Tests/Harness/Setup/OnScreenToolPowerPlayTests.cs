/*
 * Checks two debug cheats: adding chosen power plays through the on-screen tool's area, and
 * setting the bomb throb frequency. The first needs a session started by the rig, while the second
 * changes a static value that outlives the test and so must be put back.
 */
using ZephParty.Engine.Scenes;
using ZephParty.Harness.Standalone;
using ZephParty.Tests.Harness.Server;
using PowerType = ZephParty.Party.Messages.PowerPlay.PowerType;

namespace ZephParty.Tests.Harness.Setup;

public sealed class OnScreenToolPowerPlayTests : IDisposable
{
    private readonly ServerRig rig = new();

    public void Dispose() => rig.Dispose();

    [Fact]
    public void BombsFiveTimesGiveFiveAndASixthChangesNothing()
    {
        rig.Start(ServerRig.Config(1));
        var area = new SceneObject("Extras", rig.Host.World).AddComponent<StandaloneOnScreenToolPowerplayArea>();

        for (int i = 0; i < 5; i++) area.CheatAddPowerPlay(PowerType.kBomb);
        Assert.Equal(5, Assert.Single(rig.State.ChosenPowerPlays).Count);
        area.CheatAddPowerPlay(PowerType.kBomb);
        Assert.Equal(5, Assert.Single(rig.State.ChosenPowerPlays).Count);

        area.CheatAddPowerPlay(PowerType.kOverload);
        // The limit of five holds for each type separately, so a full set of bombs does not block
        // an overload.
        Assert.Equal(new[] { (PowerType.kBomb, 5), (PowerType.kOverload, 1) }, rig.State.ChosenPowerPlays.Select(zE => (zE.PowerType, zE.Count)));
    }

    /// <summary>
    /// Setting 4 stores 1 / 4 = 0.25 and reads back as 4; setting 0 has no inverse, so the starting
    /// 0.5681818 stays.
    /// </summary>
    [Theory]
    [InlineData(4f, 0.25f)]
    [InlineData(0f, 0.5681818f)]
    public void TheThrobCheatKeepsTheInverseAndRefusesZero(float zSet, float zStored)
    {
        float old = ZephParty.Activities.PowerPlays.PartyGameConstants.BOMB_THROB_FREQ;
        try
        {
            ZephParty.Activities.PowerPlays.PartyGameConstants.BOMB_THROB_FREQ = 0.5681818f;
            StandaloneServerPowerPlayCheat.CheatSetBombThrobFreq(zSet);
            Assert.Equal(zStored, ZephParty.Activities.PowerPlays.PartyGameConstants.BOMB_THROB_FREQ);
            Assert.Equal(1f / zStored, StandaloneServerPowerPlayCheat.CheatGetBombThrobFreq());
        }
        finally { ZephParty.Activities.PowerPlays.PartyGameConstants.BOMB_THROB_FREQ = old; }
    }
}
