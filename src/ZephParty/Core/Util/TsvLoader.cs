namespace ZephParty.Core.Util;

/// <summary>Turns tab-separated text into one object per line, in line order. A header line becomes an object too;
/// a line with too few columns becomes an empty object.</summary>
public sealed class TsvLoader<T> where T : ITsvLoadableObject, new()
{
    private readonly string textToParse;
    private readonly List<T> loadedObjects = new();

    public TsvLoader(string zTextToParse) => textToParse = zTextToParse;

    public static List<T> LoadObjectsFromTsv(string zTsvText)
    {
        var loader = new TsvLoader<T>(zTsvText);
        loader.ParseText();
        return loader.GetLoadedObjects();
    }

    public void ParseText()
    {
        foreach (var line in TsvParseHelper.ReadLines(textToParse)) ParseLine(line);
    }

    public void ParseLine(string zLine)
        => loadedObjects.Add(LoadObjectFromColumnEntries(TsvParseHelper.SplitLineIntoColumnEntries(zLine)));

    public T LoadObjectFromColumnEntries(string[] zColumnEntries)
    {
        var loaded = new T();
        if (zColumnEntries.Length >= loaded.GetNumTsvColumnsRequired()) loaded.PopulateFromTsvLine(zColumnEntries);
        return loaded;
    }

    public List<T> GetLoadedObjects() => loadedObjects;
}
