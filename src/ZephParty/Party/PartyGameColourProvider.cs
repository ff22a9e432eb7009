using System.Collections.ObjectModel;
using ZephParty.Core.Infrastructure;
using ZephParty.Party.Messages;

namespace ZephParty.Party;

/// <summary>The colour themes of the party screens. The list is scene data; when the scene leaves it empty the
/// packaged palette fills it.</summary>
public class PartyGameColourProvider : SingletonBehaviour<PartyGameColourProvider>
{
    /// <summary>Themes never chosen by comparing the console's background tint.</summary>
    public static readonly ReadOnlyCollection<NetworkLibrary.ePartyGameColour> ComparisonExclusions = new(new[]
    {
        NetworkLibrary.ePartyGameColour.DEFAULT,
        NetworkLibrary.ePartyGameColour.FINALE_RAINBOW,
        NetworkLibrary.ePartyGameColour.SORTING,
        NetworkLibrary.ePartyGameColour.LINKING,
    });

    public List<PartyGameColourSetting> colours = new();

    protected override void Awake()
    {
        if (colours.Count == 0) colours = PartyGameColourPalette.LoadPackaged();
    }

    /// <summary>The first theme of the type; else the first DEFAULT theme; else none.</summary>
    public PartyGameColourSetting? GetColoursByType(NetworkLibrary.ePartyGameColour zColourType)
    {
        foreach (var setting in colours)
            if (setting.colourType == zColourType) return setting;
        foreach (var setting in colours)
            if (setting.colourType == NetworkLibrary.ePartyGameColour.DEFAULT) return setting;
        return null;
    }

    /// <summary>The type of every theme in list order, duplicates kept, leaving out the exclusions.</summary>
    public ReadOnlyCollection<NetworkLibrary.ePartyGameColour> GetAllColourTypes(IList<NetworkLibrary.ePartyGameColour>? zExclusions)
    {
        var types = new List<NetworkLibrary.ePartyGameColour>(colours.Count);
        foreach (var setting in colours)
            if (zExclusions == null || !zExclusions.Contains(setting.colourType)) types.Add(setting.colourType);
        return types.AsReadOnly();
    }
}
