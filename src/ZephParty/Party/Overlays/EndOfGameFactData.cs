using ZephParty.Core.Util;

namespace ZephParty.Party.Overlays;

/// <summary>One row of the end-of-game fact table: id, string id of its text, category.</summary>
public class EndOfGameFactData : ITsvLoadableObject
{
    public const int NUM_COLUMNS = 3;

    public string? id;
    public string? localisationStringId;
    public string? category;

    public string? Id => id;

    public string? LocalisationStringId => localisationStringId;

    public string? Category => category;

    public int GetNumTsvColumnsRequired() => NUM_COLUMNS;

    public void PopulateFromTsvLine(string[] zColumnEntries)
    {
        id = zColumnEntries[0];
        localisationStringId = zColumnEntries[1];
        category = zColumnEntries[2];
    }
}
