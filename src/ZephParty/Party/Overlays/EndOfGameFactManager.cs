using ZephParty.Core.Infrastructure;
using ZephParty.Core.Logging;
using ZephParty.Core.Util;
using ZephParty.Engine.Platform;

namespace ZephParty.Party.Overlays;

/// <summary>The packaged end-of-game fact table. Every line is a row, the first (the headings) included, so fact
/// number N is row N and the count the console hears includes the heading row.</summary>
public class EndOfGameFactManager : SingletonBehaviour<EndOfGameFactManager>
{
    public const string FACTS_RESOURCE = "Party/EndOfGameFacts";

    public TextAsset? endOfGameFactsText;

    private List<EndOfGameFactData>? data;

    protected override void Awake()
    {
        base.Awake();
        EnsureFactsLoaded();
    }

    public void EnsureFactsLoaded()
    {
        if (data != null) return;
        endOfGameFactsText ??= TextAsset.Load(FACTS_RESOURCE);
        if (endOfGameFactsText == null)
        {
            EngineLog.LogError("The end-of-game fact table " + FACTS_RESOURCE + " is missing; no facts");
            data = new List<EndOfGameFactData>();
            return;
        }
        data = TsvLoader<EndOfGameFactData>.LoadObjectsFromTsv(endOfGameFactsText.Text);
    }

    public IReadOnlyList<EndOfGameFactData> GetAllFacts()
    {
        EnsureFactsLoaded();
        return data!.AsReadOnly();
    }

    public int GetNumFacts()
    {
        EnsureFactsLoaded();
        return data!.Count;
    }

    /// <summary>Whether the number names a fact row (row 0 holds the headings and is never shown).</summary>
    public bool HasFact(int zFactNumber) => zFactNumber >= 1 && zFactNumber < GetNumFacts();

    /// <summary>The string id of row <paramref name="zFactNumber"/>; none for a number outside the table.</summary>
    public string? GetFactLocalisationStringId(int zFactNumber)
    {
        EnsureFactsLoaded();
        if (zFactNumber < 0 || zFactNumber >= data!.Count)
        {
            Dbg.LogWarning("No end-of-game fact " + zFactNumber + " in a table of " + data!.Count + " rows");
            return null;
        }
        return data[zFactNumber].LocalisationStringId;
    }
}
