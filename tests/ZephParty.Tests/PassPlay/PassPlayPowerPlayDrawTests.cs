/*
 * Checks how a game's power plays are drawn and handed out. The number of games played decides the
 * kind of draw, so tests set it first, and they seed EngineRandom to make each draw repeatable.
 * ChoosePowerPlays is also called directly on a fixed list to follow its position.
 */
using ZephParty.Engine.Mathx;
using ZephParty.PassPlay;
using PowerType = ZephParty.Party.Messages.PowerPlay.PowerType;

namespace ZephParty.Tests.PassPlay;

public sealed class PassPlayPowerPlayDrawTests
{
    /// <summary>
    /// Finds the list entry for a type, with the base effects it connects to; First throws if the
    /// list has none.
    /// </summary>
    private static PowerPlayTypeConnection Entry(PowerType zType)
        => PassPlayGameConstants.PowerPlayList.First(zC => zC.PowerPlayType == zType);

    [Fact]
    public void TheFirstGameOnADeviceDrawsTheFourSinglesInSomeOrder()
    {
        using var run = new PassPlayRun();
        PassPlayRun.SetGamesPlayed(0);
        var orders = new HashSet<string>();
        for (int seed = 0; seed < 20; seed++)
        {
            EngineRandom.Seed(seed);
            var draw = PassPlayPowerPlayHelper.RandomSubsetWithRestrictedOcurrences(PassPlayGameConstants.PowerPlayList, PassPlayGameConstants.POWERPLAYS_PER_GAME);
            Assert.Equal(PassPlayRun.SINGLES.OrderBy(zT => zT), draw.OrderBy(zT => zT));
            // A fixed order would leave one string in the set, so more than one proves the order
            // varies.
            orders.Add(string.Join(",", draw));
        }
        Assert.True(orders.Count > 1);
    }

    [Fact]
    public void LaterGamesDrawFourDifferentEntriesWithNoBaseEffectInMoreThanTwo()
    {
        using var run = new PassPlayRun();
        PassPlayRun.SetGamesPlayed(1);
        bool sawDouble = false;
        for (int seed = 0; seed < 60; seed++)
        {
            EngineRandom.Seed(seed);
            var draw = PassPlayPowerPlayHelper.RandomSubsetWithRestrictedOcurrences(PassPlayGameConstants.PowerPlayList, PassPlayGameConstants.POWERPLAYS_PER_GAME);
            Assert.Equal(4, draw.Distinct().Count());
            // A double counts towards both of its effects.
            var effects = draw.SelectMany(zT => Entry(zT).Connections).GroupBy(zE => zE);
            Assert.All(effects, zG => Assert.True(zG.Count() <= PassPlayGameConstants.NUM_POWERPLAY_OCCURRENCES, string.Join(",", draw)));
            sawDouble |= draw.Any(zT => Entry(zT).IsDouble);
        }
        Assert.True(sawDouble);
    }

    [Fact]
    public void AnEntryWhoseEffectIsInTwoChosenOnesIsSkippedAndNotLookedAtAgain()
    {
        var order = new[] { PowerType.kFreeze_Bomb, PowerType.kGloop_Freeze, PowerType.kFreeze, PowerType.kBomb, PowerType.kPaint, PowerType.kOverload, PowerType.kGloop_Nibblers };
        var list = order.Select(Entry).ToList();
        var chosen = new List<PowerPlayTypeConnection>();
        var subset = new List<PowerType>();
        var positions = new List<int>();
        int position = 0;
        // Freeze is already in two chosen entries, so kFreeze at index 2 is passed over and the
        // third call returns 4, after taking kBomb at index 3.
        for (int i = 0; i < 4; i++) positions.Add(position = PassPlayPowerPlayHelper.ChoosePowerPlays(list, chosen, subset, position, false));

        Assert.Equal(new[] { PowerType.kFreeze_Bomb, PowerType.kGloop_Freeze, PowerType.kBomb, PowerType.kPaint }, subset);
        Assert.Equal(new[] { 1, 2, 4, 5 }, positions);
    }

    [Fact]
    public void EachTeamGetsItsOwnUnusedCopies()
    {
        var types = new List<PowerType> { PowerType.kPaint, PowerType.kBomb };
        var a = PassPlayPowerPlayHelper.ConvertPowerPlayTypeToPlayerType(types);
        var b = PassPlayPowerPlayHelper.ConvertPowerPlayTypeToPlayerType(types);
        Assert.Equal(types, a.Select(zP => zP.PowerPlayType));
        Assert.All(a, zP => Assert.False(zP.HasBeenUsed));
        // Marking one team's copy must not reach the other's.
        a[0].SetHasBeenUsed(true);
        Assert.False(b[0].HasBeenUsed);
    }
}
