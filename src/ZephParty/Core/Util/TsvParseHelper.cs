namespace ZephParty.Core.Util;

public static class TsvParseHelper
{
    private static readonly char[] columnSeparators = { '\t' };

    /// <summary>Lines end at LF, CR or CR LF; a final terminator starts no further line; empty lines are kept.</summary>
    public static IEnumerable<string> ReadLines(string zTsvFileContents)
    {
        using var reader = new StringReader(zTsvFileContents);
        string? line;
        while ((line = reader.ReadLine()) != null) yield return line;
    }

    /// <summary>Split at every tab; adjacent tabs give empty columns, an empty line one empty column.</summary>
    public static string[] SplitLineIntoColumnEntries(string zLineContents) => zLineContents.Split(columnSeparators);
}
