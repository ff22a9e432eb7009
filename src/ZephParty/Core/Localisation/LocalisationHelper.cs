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

    /// <summary>The locale of a language and region (case-insensitive), or none for a language the app lacks; the
    /// languages and regions each locale serves are rows of <see cref="LocaleCodeTable"/>.</summary>
    public static LocaleCode? DetermineLocaleForLanguageCodeWithoutFallback(string? zLanguageCode, string? zRegionCode, bool zFileSuffixMode)
        => LocaleCodeTable.ForLanguage(zLanguageCode, zRegionCode, zFileSuffixMode);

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

    public static bool IsLocaleUnfinished(LocaleCode zLocale) => LocaleCodeTable.IsUnfinished(zLocale);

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

    /// <summary>The locale of an engine's language name (the table's engine languages); US English for any other.</summary>
    public static LocaleCode DetermineLocaleForEngineLanguage(string? zSystemLanguage) => LocaleCodeTable.ForEngineLanguage(zSystemLanguage) ?? LocaleCode.USA;
}
