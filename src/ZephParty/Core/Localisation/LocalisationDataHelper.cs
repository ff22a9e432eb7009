/*
 * Turns a localisation file's text into entries of a cache the caller supplies. The app and server
 * loaders differ only in where the content comes from; both pass it to LoadDataFileIntoCache,
 * which decides once per file whether texts need unquoting and then hands over each line after the
 * header. Each line is split, checked, cleaned and added, so one malformed line costs only its own
 * entry.
 */
using ZephParty.Core.Util;
using ZephParty.Engine.Platform;

namespace ZephParty.Core.Localisation;

/// <summary>Reads the tab-separated localisation text format into caches.</summary>
public static class LocalisationDataHelper
{
    public const string EXCEL_OUTPUT_FLAG_ID = "#exceloutput";
    /// <summary>
    /// One double-quote character, not an apostrophe; it replaces each doubled pair.
    /// </summary>
    public const string SINGLE_QUOTE_MARK = "\"";
    public const string DOUBLE_QUOTE_MARK = "\"\"";
    public const char CARRIAGE_RETURN = '\r';
    public const char LINE_FEED = '\n';
    public const char COLUMN_SEPARATOR = '\t';
    public const string NEWLINE_MARKUP = "{n}";

    /// <summary>The lines of a text: ends at LF, CR or CR LF; a final terminator starts no further line.</summary>
    public static IEnumerable<string> ReadLines(string zContents) => TsvParseHelper.ReadLines(zContents);

    public static string[] SplitLineIntoColumnEntries(string zLine) => TsvParseHelper.SplitLineIntoColumnEntries(zLine);

    public static void LoadAppDataIntoCache(LocaleCode zLocaleToLoad, LocalisationDataCache zCacheToPopulate, bool zAllowDebugPreview)
        => LoadDataFileIntoCache(LocalisationLoadingHelper.LoadAppDataFileForLocale(zLocaleToLoad, zAllowDebugPreview), zCacheToPopulate);

    public static void LoadServerDataIntoCache(LocaleCode zLocaleToLoad, LocalisationDataCache zCacheToPopulate)
        => LoadDataFileIntoCache(LocalisationLoadingHelper.LoadServerDataFileForLocale(zLocaleToLoad), zCacheToPopulate);

    /// <summary>Fills the cache from a file's content: header skipped, one id-tab-text entry a line.</summary>
    public static void LoadDataFileIntoCache(string? zFileContents, LocalisationDataCache zCacheToPopulate)
    {
        // Null content leaves the cache as it was, with no warning here.
        if (zFileContents == null) return;
        // The flag counts wherever it stands in the content, header included, and switches
        // unquoting on for every line.
        bool unquote = zFileContents.Contains(EXCEL_OUTPUT_FLAG_ID, StringComparison.Ordinal);
        bool header = true;
        foreach (var line in ReadLines(zFileContents))
        {
            if (header)
            {
                header = false;
                continue;
            }
            LoadLineIntoCache(line, zCacheToPopulate, unquote);
        }
    }

    public static void LoadLineIntoCache(string zLine, LocalisationDataCache zCacheToPopulate, bool zUnquote)
    {
        var parts = SplitLineIntoColumnEntries(zLine);
        if (parts.Length != 2)
        {
            EngineLog.LogWarning("Invalid line found in localisation file: " + zLine);
            return;
        }
        // The id goes in exactly as read; only the text is unquoted. AddEntry keeps the first text
        // of an id, so the earlier line wins, as does the earlier file when two are loaded into
        // one cache.
        zCacheToPopulate.AddEntry(parts[0], PostLoadProcessLocalisedText(parts[1], zUnquote));
    }

    public static string PostLoadProcessLocalisedText(string zText, bool zUnquote)
    {
        var text = zUnquote ? PerformQuoteRemoval(zText) : zText;
        // An entry must fit on one line, so its line breaks are written as markup and become real
        // ones only after splitting.
        return text.Replace(NEWLINE_MARKUP, "\n", StringComparison.Ordinal);
    }

    /// <summary>A spreadsheet's quoting undone: outer quotes dropped, doubled quotes made single.</summary>
    public static string PerformQuoteRemoval(string zText)
    {
        // The length test matters for a lone quote mark, which is both first and last character
        // and would give Substring a negative length.
        if (zText.Length < 2 || zText[0] != '"' || zText[^1] != '"') return zText;
        // For example "say ""hi""" loses its outer marks to give say ""hi"", then becomes say
        // "hi".
        return zText.Substring(1, zText.Length - 2).Replace(DOUBLE_QUOTE_MARK, SINGLE_QUOTE_MARK, StringComparison.Ordinal);
    }

    /// <summary>The lines of a text with empty ones dropped.</summary>
    public static string[] SplitRawDataIntoLines(string zContents)
        => zContents.Split(new[] { CARRIAGE_RETURN, LINE_FEED }, StringSplitOptions.RemoveEmptyEntries);

    public static bool CheckIfLineDataEntriesAreValid(string[] zEntries) => zEntries.Length == 2;
}
