using ZephParty.Engine.Platform;

namespace ZephParty.Core.Localisation;

/// <summary>Every fact of each locale, one row a locale: its text file's suffix, its culture, its logo's and its
/// loading picture's suffixes, the device languages and regions that choose it, the engine's language names for it,
/// whether its labels default to the broad-support font, and whether it is an unfinished debug locale. A new locale
/// is a <see cref="LocaleCode"/> member, its row here, its text file and its pictures; the packaged-locale tests
/// read this table and name whatever a row lacks.</summary>
public static class LocaleCodeTable
{
    public const string DEFAULT_CULTURE_NAME = "en-US";
    public const string DEFAULT_LOGO_SUFFIX = "EN";
    public const string DEFAULT_LOADING_PICTURE_SUFFIX = "USA";
    /// <summary>In <see cref="Row.Regions"/>: the language with no region.</summary>
    public const string NO_REGION = "";
    /// <summary>In <see cref="Row.Regions"/>: any region no other row of the language names.</summary>
    public const string OTHER_REGIONS = "*";

    /// <summary>One locale. <see cref="Languages"/> are the lower-case device language codes it serves and
    /// <see cref="Regions"/> the lower-case regions it serves them in (<see cref="NO_REGION"/>,
    /// <see cref="OTHER_REGIONS"/>); <see cref="EngineLanguages"/> the engine's English language names that choose it.</summary>
    public sealed record Row(LocaleCode Locale, string File, string Culture, string Logo, string LoadingPicture,
        string[] Languages, string[] Regions, string[] EngineLanguages, bool BroadFont = false, bool Unfinished = false);

    private static readonly string[] anyRegion = [NO_REGION, OTHER_REGIONS];

    private static readonly Row[] rows =
    [
        new(LocaleCode.USA, "en-US", "en-US", "ENUS", "USA", ["en"], anyRegion, ["English"]),
        new(LocaleCode.GBR, "en", "en-GB", "EN", "GBR", ["en"], ["gb"], []),
        new(LocaleCode.FRANCE, "fr", "fr-FR", "EN", "FRA", ["fr"], anyRegion, ["French"]),
        new(LocaleCode.ITALY, "it", "it-IT", "IT", "ITA", ["it"], anyRegion, ["Italian"]),
        new(LocaleCode.GERMANY, "de", "de-DE", "DE", "DEU", ["de"], anyRegion, ["German"]),
        new(LocaleCode.SPAIN, "es", "es-ES", "ES", "ESP", ["es"], [NO_REGION, "es"], ["Spanish"]),
        new(LocaleCode.POLAND, "pl", "pl-PL", "PL", "POL", ["pl"], anyRegion, ["Polish"]),
        new(LocaleCode.PORTUGAL, "pt", "pt-PT", "PT", "PRT", ["pt"], anyRegion, ["Portuguese"]),
        new(LocaleCode.RUSSIA, "ru", "ru-RU", "RU", "RUS", ["ru"], anyRegion, ["Russian"], BroadFont: true),
        new(LocaleCode.MEXICO, "es-MX", "es-MX", "ESMX", "LATESP", ["es"], [OTHER_REGIONS], []),
        new(LocaleCode.BRAZIL, "pt-BR", "pt-BR", "PTBR", "BRAPOR", ["pt"], ["br"], []),
        new(LocaleCode.DENMARK, "da", "da-DK", "EN", "DA", ["da"], anyRegion, ["Danish"]),
        new(LocaleCode.FINLAND, "fi", "fi-FI", "EN", "FI", ["fi"], anyRegion, ["Finnish"]),
        new(LocaleCode.NORWAY, "no", "nb-NO", "EN", "NO", ["no", "nb", "nn"], anyRegion, ["Norwegian", "Norwegian Bokmål", "Norwegian Nynorsk"]),
        new(LocaleCode.SWEDEN, "sv", "sv-SE", "EN", "SV", ["sv"], anyRegion, ["Swedish"]),
        new(LocaleCode.NETHERLANDS, "nl", "nl-NL", "EN", "NL", ["nl"], anyRegion, ["Dutch"]),
        new(LocaleCode.TURKEY, "tr", "tr-TR", "EN", "TR", ["tr"], anyRegion, ["Turkish"]),
        new(LocaleCode.FRENCH_CANADA, "fr-CA", "fr-CA", "ENUS", "FRA", ["fr"], ["ca"], []),
        new(LocaleCode.CZECH_REPUBLIC, "cs", "cs-CZ", "EN", "CZE", ["cs"], anyRegion, ["Czech"]),
        new(LocaleCode.HUNGARY, "hu", "hu-HU", "EN", "HUN", ["hu"], anyRegion, ["Hungarian"]),
        new(LocaleCode.GREECE, "el", "el-GR", "EL", "EL", ["el"], anyRegion, ["Greek"], BroadFont: true),
        new(LocaleCode.ARABIC, "ar", "ar-SA", "AR", "AR", ["ar"], anyRegion, ["Arabic"], BroadFont: true),
        // The debug preview locales: US English's culture and pictures, chosen by no device language.
        new(LocaleCode.DBG_ES, "DBG_ES", "en-US", "EN", "USA", [], [], [], Unfinished: true),
        new(LocaleCode.DBG_KEYS, "DBG_KEYS", "en-US", "EN", "USA", [], [], [], Unfinished: true),
        new(LocaleCode.DBG_ABC, "DBG_ABC", "en-US", "EN", "USA", [], [], [], Unfinished: true),
        new(LocaleCode.DBG_LONG_SINGLE, "DBG_LONG_SINGLE", "en-US", "EN", "USA", [], [], [], Unfinished: true),
        new(LocaleCode.DBG_LONG_WORDS, "DBG_LONG_WORDS", "en-US", "EN", "USA", [], [], [], Unfinished: true),
    ];

    private static readonly Dictionary<LocaleCode, Row> byLocale = rows.ToDictionary(zR => zR.Locale);

    /// <summary>Every row, in value order.</summary>
    public static IReadOnlyList<Row> Rows { get; } = rows.OrderBy(zR => (int)zR.Locale).ToArray();

    /// <summary>Every locale of the table, in value order.</summary>
    public static IEnumerable<LocaleCode> AllLocales => Rows.Select(zR => zR.Locale);

    public static Row? Find(LocaleCode zLocale) => byLocale.GetValueOrDefault(zLocale);

    /// <summary>The file suffix; a value outside the table uses its decimal number.</summary>
    public static string GetFileSuffix(LocaleCode zLocale)
        => byLocale.TryGetValue(zLocale, out var r) ? r.File : ((int)zLocale).ToString(System.Globalization.CultureInfo.InvariantCulture);

    public static string GetCultureName(LocaleCode zLocale)
        => byLocale.TryGetValue(zLocale, out var r) ? r.Culture : DEFAULT_CULTURE_NAME;

    public static string GetLogoSuffix(LocaleCode zLocale)
        => byLocale.TryGetValue(zLocale, out var r) ? r.Logo : DEFAULT_LOGO_SUFFIX;

    /// <summary>The loading picture's suffix; a value outside the table is logged and shows US English's.</summary>
    public static string GetLoadingPictureSuffix(LocaleCode zLocale)
    {
        if (byLocale.TryGetValue(zLocale, out var r)) return r.LoadingPicture;
        EngineLog.LogWarning("No loading picture for locale " + (int)zLocale + "; showing " + DEFAULT_LOADING_PICTURE_SUFFIX + "'s");
        return DEFAULT_LOADING_PICTURE_SUFFIX;
    }

    public static bool IsUnfinished(LocaleCode zLocale) => byLocale.TryGetValue(zLocale, out var r) && r.Unfinished;

    public static bool UsesBroadFont(LocaleCode zLocale) => byLocale.TryGetValue(zLocale, out var r) && r.BroadFont;

    /// <summary>The locale of a device language and region (case-insensitive), or none for a language no row serves:
    /// the row naming the region, else (with no region) in file-suffix mode the row whose file is the bare
    /// language, else the row taking the language's other regions.</summary>
    public static LocaleCode? ForLanguage(string? zLanguageCode, string? zRegionCode, bool zFileSuffixMode)
    {
        if (string.IsNullOrEmpty(zLanguageCode)) return null;
        var language = zLanguageCode.ToLowerInvariant();
        var region = (zRegionCode ?? NO_REGION).ToLowerInvariant();
        var serving = rows.Where(zR => zR.Languages.Contains(language)).ToArray();
        if (serving.Length == 0) return null;
        if (region.Length == 0 && zFileSuffixMode)
        {
            var named = serving.FirstOrDefault(zR => string.Equals(zR.File, language, StringComparison.OrdinalIgnoreCase));
            if (named != null) return named.Locale;
        }
        var row = serving.FirstOrDefault(zR => zR.Regions.Contains(region)) ?? serving.FirstOrDefault(zR => zR.Regions.Contains(OTHER_REGIONS));
        return (row ?? serving[0]).Locale;
    }

    /// <summary>The locale of an engine's English language name, or none.</summary>
    public static LocaleCode? ForEngineLanguage(string? zSystemLanguage)
        => zSystemLanguage == null ? null : rows.FirstOrDefault(zR => zR.EngineLanguages.Contains(zSystemLanguage))?.Locale;
}
