/*
 * Maps each locale to three fixed strings through one shared dictionary. The getters look a locale
 * up there and don't throw when it is missing, as each has its own fallback. LocalisationHelper
 * builds a locale's CultureInfo from the culture name given here.
 */
namespace ZephParty.Core.Localisation;

/// <summary>The fixed facts of each locale: file suffix, culture name and logo suffix.</summary>
public static class LocaleCodeTable
{
    /// <summary>
    /// USA has this culture too, so getting en-US back doesn't prove that the locale is in the
    /// table.
    /// </summary>
    public const string DEFAULT_CULTURE_NAME = "en-US";
    public const string DEFAULT_LOGO_SUFFIX = "EN";

    /// <summary>
    /// The parts of a row can't be derived from each other: NORWAY pairs file suffix no with
    /// culture nb-NO, and FRENCH_CANADA shares logo ENUS with USA. The DBG locales have their own
    /// file suffixes but share culture en-US.
    /// </summary>
    private static readonly Dictionary<LocaleCode, (string File, string Culture, string Logo)> table = new()
    {
        [LocaleCode.USA] = ("en-US", "en-US", "ENUS"),
        [LocaleCode.GBR] = ("en", "en-GB", "EN"),
        [LocaleCode.FRANCE] = ("fr", "fr-FR", "EN"),
        [LocaleCode.ITALY] = ("it", "it-IT", "IT"),
        [LocaleCode.GERMANY] = ("de", "de-DE", "DE"),
        [LocaleCode.SPAIN] = ("es", "es-ES", "ES"),
        [LocaleCode.POLAND] = ("pl", "pl-PL", "PL"),
        [LocaleCode.PORTUGAL] = ("pt", "pt-PT", "PT"),
        [LocaleCode.RUSSIA] = ("ru", "ru-RU", "RU"),
        [LocaleCode.MEXICO] = ("es-MX", "es-MX", "ESMX"),
        [LocaleCode.BRAZIL] = ("pt-BR", "pt-BR", "PTBR"),
        [LocaleCode.DENMARK] = ("da", "da-DK", "EN"),
        [LocaleCode.FINLAND] = ("fi", "fi-FI", "EN"),
        [LocaleCode.NORWAY] = ("no", "nb-NO", "EN"),
        [LocaleCode.SWEDEN] = ("sv", "sv-SE", "EN"),
        [LocaleCode.NETHERLANDS] = ("nl", "nl-NL", "EN"),
        [LocaleCode.TURKEY] = ("tr", "tr-TR", "EN"),
        [LocaleCode.FRENCH_CANADA] = ("fr-CA", "fr-CA", "ENUS"),
        [LocaleCode.CZECH_REPUBLIC] = ("cs", "cs-CZ", "EN"),
        [LocaleCode.HUNGARY] = ("hu", "hu-HU", "EN"),
        [LocaleCode.GREECE] = ("el", "el-GR", "EL"),
        [LocaleCode.ARABIC] = ("ar", "ar-SA", "AR"),
        [LocaleCode.DBG_ES] = ("DBG_ES", "en-US", "EN"),
        [LocaleCode.DBG_KEYS] = ("DBG_KEYS", "en-US", "EN"),
        [LocaleCode.DBG_ABC] = ("DBG_ABC", "en-US", "EN"),
        [LocaleCode.DBG_LONG_SINGLE] = ("DBG_LONG_SINGLE", "en-US", "EN"),
        [LocaleCode.DBG_LONG_WORDS] = ("DBG_LONG_WORDS", "en-US", "EN"),
    };

    /// <summary>The file suffix; a value outside the table uses its decimal number.</summary>
    public static string GetFileSuffix(LocaleCode zLocale)
        => table.TryGetValue(zLocale, out var e) ? e.File : ((int)zLocale).ToString(System.Globalization.CultureInfo.InvariantCulture);

    /// <summary>
    /// SafelyGetCultureInfoForLocale passes this name to the platform and gets null if the platform
    /// doesn't know it.
    /// </summary>
    public static string GetCultureName(LocaleCode zLocale)
        => table.TryGetValue(zLocale, out var e) ? e.Culture : DEFAULT_CULTURE_NAME;

    /// <summary>
    /// An unlisted locale gets EN here, not the ENUS of USA, although its culture falls back to
    /// en-US.
    /// </summary>
    public static string GetLogoSuffix(LocaleCode zLocale)
        => table.TryGetValue(zLocale, out var e) ? e.Logo : DEFAULT_LOGO_SUFFIX;

    /// <summary>Every locale of the table, in value order.</summary>
    public static IEnumerable<LocaleCode> AllLocales => table.Keys.OrderBy(zLocale => (int)zLocale);
}
