namespace ZephParty.Core.Util;

/// <summary>A record that fills itself from the columns of one tab-separated line. Implementers have a
/// constructor without arguments.</summary>
public interface ITsvLoadableObject
{
    void PopulateFromTsvLine(string[] zColumnEntries);
    int GetNumTsvColumnsRequired();
}
