using ZephParty.Core.State;
using ZephParty.Core.Util;
using PowerType = ZephParty.Party.Messages.PowerPlay.PowerType;

namespace ZephParty.PassPlay;

/// <summary>The draw of a game's power plays: a shuffled walk over the catalogue that skips an entry sharing a
/// base effect with two already chosen, and every double until a game has been finished on this device.</summary>
public static class PassPlayPowerPlayHelper
{
    /// <summary>The types drawn, in the order drawn. Shuffles the list in place first.</summary>
    public static List<PowerType> RandomSubsetWithRestrictedOcurrences(List<PowerPlayTypeConnection> zList, int zSubsetNum)
    {
        bool isFirstPassPlayGame = (StateManager.Instance?.AppTelemetryState?.NumTimesPlayedPassPlay ?? 0) <= 0;
        ListUtil.Shuffle(zList);
        var chosen = new List<PowerPlayTypeConnection>(zSubsetNum);
        var subset = new List<PowerType>(zSubsetNum);
        int position = 0;
        for (int i = 0; i < zSubsetNum && position < zList.Count; i++)
            position = ChoosePowerPlays(zList, chosen, subset, position, isFirstPassPlayGame);
        return subset;
    }

    /// <summary>Takes the next acceptable entry at or after zListCount and returns the position after it (the
    /// list's length when none is left).</summary>
    public static int ChoosePowerPlays(List<PowerPlayTypeConnection> zList, List<PowerPlayTypeConnection> zChosenPowerPlays, List<PowerType> zSubset,
        int zListCount, bool zIsFirstPassPlayGame)
    {
        for (int i = zListCount; i < zList.Count; i++)
        {
            var entry = zList[i];
            if (entry.IsDouble && zIsFirstPassPlayGame) continue;
            if (SharesTooManyEffects(entry, zChosenPowerPlays)) continue;
            zChosenPowerPlays.Add(entry);
            zSubset.Add(entry.PowerPlayType);
            return i + 1;
        }
        return zList.Count;
    }

    private static bool SharesTooManyEffects(PowerPlayTypeConnection zEntry, List<PowerPlayTypeConnection> zChosen)
    {
        foreach (var effect in zEntry.Connections)
        {
            int occurrences = 0;
            foreach (var chosen in zChosen)
                if (chosen.Connections.Contains(effect)) occurrences++;
            if (occurrences >= PassPlayGameConstants.NUM_POWERPLAY_OCCURRENCES) return true;
        }
        return false;
    }

    /// <summary>Each team gets its own entries, none used.</summary>
    public static List<PassPlayPlayerPowerPlay> ConvertPowerPlayTypeToPlayerType(List<PowerType> zPowerPlays)
    {
        var list = new List<PassPlayPlayerPowerPlay>(zPowerPlays.Count);
        foreach (var type in zPowerPlays) list.Add(new PassPlayPlayerPowerPlay(type));
        return list;
    }
}
