using System.Globalization;

namespace ZephParty.Core.Localisation;

/// <summary>Language detection: device language code to locale and culture.</summary>
public static partial class LocalisationHelper
{
    public const LocaleCode FALLBACK_ENGLISH_LOCALE_CODE_PLAYER = LocaleCode.USA;
    public const LocaleCode FALLBACK_ENGLISH_LOCALE_CODE_EDITOR = LocaleCode.GBR;
    public const LocaleCode FALLBACK_ENGLISH_LOCALE_CODE = FALLBACK_ENGLISH_LOCALE_CODE_PLAYER;
    public const string FALLBACK_LANGUAGE_CODE = "en";
    public const string FAIL_MESSAGE_PREFIX = "!#! ";
    public const string FAIL_MESSAGE_POSTFIX = " !#!";

    /// <summary>The device's language and region; "en" without region when the device reports no usable language.</summary>
    public static partial void DetectLanguageThroughPlugin(out string zLanguageCode, out string? zRegionCode);

    public static LocaleCode DetermineLocaleForDeviceLanguageCode(string? zLanguageCode, string? zRegionCode)
        => DetermineLocaleForLanguageCodeWithoutFallback(zLanguageCode, zRegionCode, false) ?? LocaleCode.USA;

    public static LocaleCode? DetermineLocaleForFileSuffixLanguageCodeWithoutFallback(string? zLanguageCode, string? zRegionCode)
        => DetermineLocaleForLanguageCodeWithoutFallback(zLanguageCode, zRegionCode, true);

    /// <summary>The locale of a language and region (case-insensitive), or none for a language the app lacks.</summary>
    public static LocaleCode? DetermineLocaleForLanguageCodeWithoutFallback(string? zLanguageCode, string? zRegionCode, bool zFileSuffixMode)
    {
        if (string.IsNullOrEmpty(zLanguageCode)) return null;
        var language = zLanguageCode.ToLowerInvariant();
        var region = (zRegionCode ?? "").ToLowerInvariant();
        switch (language)
        {
            case "en":
                if (region == "gb") return LocaleCode.GBR;
                if (region.Length == 0 && zFileSuffixMode) return LocaleCode.GBR;
                return LocaleCode.USA;
            case "fr": return region == "ca" ? LocaleCode.FRENCH_CANADA : LocaleCode.FRANCE;
            case "it": return LocaleCode.ITALY;
            case "de": return LocaleCode.GERMANY;
            case "es": return region.Length == 0 || region == "es" ? LocaleCode.SPAIN : LocaleCode.MEXICO;
            case "pl": return LocaleCode.POLAND;
            case "pt": return region == "br" ? LocaleCode.BRAZIL : LocaleCode.PORTUGAL;
            case "ru": return LocaleCode.RUSSIA;
            case "da": return LocaleCode.DENMARK;
            case "fi": return LocaleCode.FINLAND;
            case "no":
            case "nb":
            case "nn": return LocaleCode.NORWAY;
            case "sv": return LocaleCode.SWEDEN;
            case "nl": return LocaleCode.NETHERLANDS;
            case "tr": return LocaleCode.TURKEY;
            case "cs": return LocaleCode.CZECH_REPUBLIC;
            case "hu": return LocaleCode.HUNGARY;
            case "el": return LocaleCode.GREECE;
            case "ar": return LocaleCode.ARABIC;
            default: return null;
        }
    }

    /// <summary>The culture of language-REGION when the platform knows it, else the locale's culture, else the
    /// invariant culture.</summary>
    public static CultureInfo? DetermineMostAppropriateCultureInfo(string? zLanguageCode, string? zRegionCode, LocaleCode zLocale)
    {
        CultureInfo? culture = null;
        if (!string.IsNullOrEmpty(zLanguageCode) && !string.IsNullOrEmpty(zRegionCode))
            culture = SafelyGetCultureInfo(zLanguageCode + "-" + zRegionCode.ToUpperInvariant());
        culture ??= SafelyGetCultureInfoForLocale(zLocale);
        culture ??= SafelyGetInvariantCultureInfo();
        return culture;
    }

    /// <summary>A culture the platform really knows by that name, or none (never a made-up one, and none at all
    /// when the runtime has no culture data).</summary>
    public static CultureInfo? SafelyGetCultureInfo(string? zName)
    {
        if (string.IsNullOrEmpty(zName)) return null;
        try
        {
            return CultureInfo.GetCultureInfo(zName, true);
        }
        catch (CultureNotFoundException)
        {
            return null;
        }
        catch (ArgumentException)
        {
            return null;
        }
    }

    public static CultureInfo? SafelyGetCultureInfoForLocale(LocaleCode zLocale) => SafelyGetCultureInfo(LocaleCodeTable.GetCultureName(zLocale));

    /// <summary>A number's text as a player sees it: in the current culture's digits.</summary>
    public static string CultureDigits(string zText) => LocalisationManager.Instance?.LocaliseDigits(zText) ?? zText;

    /// <summary>A whole number in the current culture's digits.</summary>
    public static string CultureNumber(int zValue)
        => LocalisationManager.Instance?.FormatIntToStringRespectingCulture(zValue) ?? zValue.ToString(CultureInfo.InvariantCulture);

    /// <summary>The culture of the localisation service, which is what the app reports and formats by (the process
    /// culture may differ, and is empty under a neutral system locale); the fallback English locale's before the
    /// service has one.</summary>
    public static CultureInfo CurrentCultureOrFallback()
        => LocalisationManager.Instance?.CurrentCultureInfo
           ?? SafelyGetCultureInfoForLocale(FALLBACK_ENGLISH_LOCALE_CODE)
           ?? CultureInfo.InvariantCulture;

    public static CultureInfo? SafelyGetInvariantCultureInfo()
    {
        try
        {
            return CultureInfo.InvariantCulture;
        }
        catch (Exception)
        {
            return null;
        }
    }

    public static string PackLocalisationFailMessage(string zFailMessage) => FAIL_MESSAGE_PREFIX + zFailMessage + FAIL_MESSAGE_POSTFIX;

    public static bool IsLocaleUnfinished(LocaleCode zLocale)
        => zLocale is LocaleCode.DBG_ES or LocaleCode.DBG_KEYS or LocaleCode.DBG_ABC or LocaleCode.DBG_LONG_SINGLE or LocaleCode.DBG_LONG_WORDS;

    public static LocaleCode ReplaceLocaleIfUnfinished(LocaleCode zLocale) => IsLocaleUnfinished(zLocale) ? LocaleCode.USA : zLocale;

    public static string GetSpecificFallbackLanguageCode(string? zLanguageCode)
        => zLanguageCode is "nb" or "nn" ? "no" : FALLBACK_LANGUAGE_CODE;

    /// <summary>The English name of the device's language, as an engine's system-language value would be.</summary>
    public static string DetectLanguageThroughEngine()
    {
        var culture = ZephParty.Engine.Platform.PlatformServices.Device.UiCulture;
        while (!culture.IsNeutralCulture && !Equals(culture.Parent, CultureInfo.InvariantCulture) && !Equals(culture, CultureInfo.InvariantCulture))
            culture = culture.Parent;
        return Equals(culture, CultureInfo.InvariantCulture) ? "Unknown" : culture.EnglishName;
    }

    public static LocaleCode DetermineLocaleForEngineLanguage(string? zSystemLanguage) => zSystemLanguage switch
    {
        "Arabic" => LocaleCode.ARABIC,
        "Czech" => LocaleCode.CZECH_REPUBLIC,
        "Danish" => LocaleCode.DENMARK,
        "Dutch" => LocaleCode.NETHERLANDS,
        "English" => LocaleCode.USA,
        "Finnish" => LocaleCode.FINLAND,
        "French" => LocaleCode.FRANCE,
        "German" => LocaleCode.GERMANY,
        "Greek" => LocaleCode.GREECE,
        "Hungarian" => LocaleCode.HUNGARY,
        "Italian" => LocaleCode.ITALY,
        "Norwegian" or "Norwegian Bokmål" or "Norwegian Nynorsk" => LocaleCode.NORWAY,
        "Polish" => LocaleCode.POLAND,
        "Portuguese" => LocaleCode.PORTUGAL,
        "Russian" => LocaleCode.RUSSIA,
        "Spanish" => LocaleCode.SPAIN,
        "Swedish" => LocaleCode.SWEDEN,
        "Turkish" => LocaleCode.TURKEY,
        _ => LocaleCode.USA,
    };
}
