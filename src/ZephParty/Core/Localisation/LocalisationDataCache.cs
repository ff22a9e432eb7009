using ZephParty.Engine.Platform;

namespace ZephParty.Core.Localisation;

/// <summary>The texts of one localisation file by string id (ordinal, case-sensitive). Replaced whole, never
/// cleared or reloaded.</summary>
public sealed class LocalisationDataCache
{
    public Dictionary<string, string>? cacheDictionary = new(StringComparer.Ordinal);

    public int NumStringIds => cacheDictionary?.Count ?? 0;

    /// <summary>The text of an id, or the fail marker (with a warning unless suppressed) when the cache lacks it.</summary>
    public string GetLocalisedText(string zStringId, bool zSuppressNotFoundWarning)
    {
        if (cacheDictionary != null && cacheDictionary.TryGetValue(zStringId, out var text)) return text;
        if (!zSuppressNotFoundWarning) EngineLog.LogWarning("Localised string not found in cache: id=" + zStringId);
        return LocalisationHelper.PackLocalisationFailMessage(zStringId + "NOT FOUND");
    }

    public bool HasEntry(string zStringId) => cacheDictionary != null && cacheDictionary.ContainsKey(zStringId);

    /// <summary>Adds an entry; a duplicate id keeps the first text and warns.</summary>
    public void AddEntry(string zStringId, string zLocalisedText)
    {
        cacheDictionary ??= new Dictionary<string, string>(StringComparer.Ordinal);
        if (!cacheDictionary.TryAdd(zStringId, zLocalisedText))
            EngineLog.LogWarning("Duplicate found when caching localised text: id=" + zStringId + " text=" + zLocalisedText);
    }
}
