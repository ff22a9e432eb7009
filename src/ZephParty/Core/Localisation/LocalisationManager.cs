using System.Globalization;
using ZephParty.Core.Infrastructure;
using ZephParty.Engine.Platform;

namespace ZephParty.Core.Localisation;

/// <summary>
/// Owner of the current language: decides it once from the device, loads its text file and the US English file,
/// answers lookups by string id and converts case and numbers by the current culture. Localised widgets poll
/// <see cref="CurrentLocale"/> and <see cref="CurrentDataLoadIdentifier"/>; nothing is pushed to them.
/// </summary>
public partial class LocalisationManager : SingletonBehaviour<LocalisationManager>
{
    private LocaleCode currentLocale;
    private CultureInfo? currentCultureInfo;
    private int currentDataLoadIdentifier;
    private LocalisationDataCache? currentDataCache;
    private LocalisationDataCache? masterDataCache;

    public bool HasLoadedData => currentDataCache != null;
    public LocaleCode CurrentLocale => currentLocale;
    public CultureInfo? CurrentCultureInfo => currentCultureInfo;
    public int CurrentDataLoadIdentifier => currentDataLoadIdentifier;
    public bool CurrentLocaleRequiresRTL => currentLocale == LocaleCode.ARABIC;

    protected override void Awake()
    {
        InstallLinkHook();
        RTLHelper.InstallWrapHook();
    }

    /// <summary>The text of an id in the current language. An empty text falls back to US English; an id the
    /// current file lacks gives the fail marker.</summary>
    public virtual string GetLocalisedText(string zStringId)
    {
        if (string.IsNullOrEmpty(zStringId)) return "";
        var current = currentDataCache ?? new LocalisationDataCache();
        var text = current.GetLocalisedText(zStringId, false);
        if (text.Length != 0) return text;
        return (masterDataCache ?? new LocalisationDataCache()).GetLocalisedText(zStringId, false);
    }

    public void DetectAndSetLanguage()
    {
        DetectLanguage(out var locale, out var culture);
        locale = LocalisationHelper.ReplaceLocaleIfUnfinished(locale);
        ProcessNewLocale(locale);
        ProcessNewCultureInfo(culture);
    }

    public void DetectLanguage(out LocaleCode zLocale, out CultureInfo? zCultureInfo)
    {
        LocalisationHelper.DetectLanguageThroughPlugin(out var language, out var region);
        zLocale = LocalisationHelper.DetermineLocaleForDeviceLanguageCode(language, region);
        zCultureInfo = LocalisationHelper.DetermineMostAppropriateCultureInfo(language, region, zLocale);
    }

    /// <summary>Sets locale, texts and culture from a language and region code ("en", "GB").</summary>
    public void SetLanguage(string? zLanguageCode, string? zRegionCode)
    {
        var locale = LocalisationHelper.DetermineLocaleForDeviceLanguageCode(zLanguageCode, zRegionCode);
        var culture = LocalisationHelper.DetermineMostAppropriateCultureInfo(zLanguageCode, zRegionCode, locale);
        ProcessNewLocale(locale);
        ProcessNewCultureInfo(culture);
    }

    public void ProcessNewLocale(LocaleCode zLocale)
    {
        currentLocale = zLocale;
        LoadLocalisationDataForCurrentLocale();
    }

    public void ProcessNewCultureInfo(CultureInfo? zCultureInfo) => currentCultureInfo = zCultureInfo;

    /// <summary>Builds both caches in full, then publishes them and raises the load identifier. Caches are never
    /// changed once built, so in US English one cache serves as both and its file is read once.</summary>
    public void LoadLocalisationDataForCurrentLocale()
    {
        var current = new LocalisationDataCache();
        var contents = LocalisationLoadingHelper.LoadAppDataFileForLocale(currentLocale, true);
        LocalisationDataHelper.LoadDataFileIntoCache(contents, current);
        var master = current;
        if (currentLocale != LocalisationHelper.FALLBACK_ENGLISH_LOCALE_CODE)
        {
            master = new LocalisationDataCache();
            LocalisationDataHelper.LoadAppDataIntoCache(LocalisationHelper.FALLBACK_ENGLISH_LOCALE_CODE, master, true);
            // A language whose file is missing reads US English rather than a fail marker on every text.
            if (contents == null)
            {
                EngineLog.LogError("Localisation file " + LocalisationLoadingHelper.GetAppDataFileNameForLocale(currentLocale, true)
                    + " is missing; showing US English texts");
                current = master;
            }
        }
        currentDataCache = current;
        masterDataCache = master;
        currentDataLoadIdentifier++;
    }

    public string CapitaliseString(string zOriginalString)
        => (currentCultureInfo ?? CultureInfo.InvariantCulture).TextInfo.ToUpper(zOriginalString ?? "");

    public string MakeStringLowerCase(string zOriginalString)
        => (currentCultureInfo ?? CultureInfo.InvariantCulture).TextInfo.ToLower(zOriginalString ?? "");

    /// <summary>The number in the numeric format by the current culture, in the culture's digits; the culture-free
    /// format if that fails.</summary>
    public string FormatFloatToStringRespectingCulture(float zFloat, string zFormat)
    {
        try
        {
            if (currentCultureInfo != null) return WithCultureDigits(zFloat.ToString(zFormat, currentCultureInfo));
        }
        catch (Exception e) when (e is FormatException or ArgumentException or NotSupportedException)
        {
            EngineLog.LogWarning("Number could not be formatted by the culture: " + e.Message);
        }
        try
        {
            return zFloat.ToString(zFormat, CultureInfo.InvariantCulture);
        }
        catch (FormatException)
        {
            return zFloat.ToString(CultureInfo.InvariantCulture);
        }
    }

    /// <summary>As <see cref="FormatFloatToStringRespectingCulture"/>, written into a buffer (no garbage per frame).</summary>
    public bool TryFormatFloatRespectingCulture(float zFloat, Span<char> zDestination, out int zLength, string zFormat)
    {
        var culture = currentCultureInfo ?? CultureInfo.InvariantCulture;
        if (!zFloat.TryFormat(zDestination, out zLength, zFormat, culture)) return false;
        var digits = CultureDigits();
        if (digits != null) ReplaceLatinDigits(zDestination[..zLength], digits);
        return true;
    }

    /// <summary>A whole number in the culture's digits.</summary>
    public string FormatIntToStringRespectingCulture(int zValue)
        => WithCultureDigits(zValue.ToString(currentCultureInfo ?? CultureInfo.InvariantCulture));

    /// <summary>The culture's own digits, or none where it writes Latin ones. A culture whose digits follow their
    /// context (Arabic) takes its own only when the app's texts are right to left, as the digits in those texts are
    /// shaped the same way; a Persian device with English texts keeps Latin digits.</summary>
    private string[]? CultureDigits()
    {
        // Kept per culture and direction: the culture hands out a fresh copy of its digits on every read, and the
        // trivia timer asks every frame.
        bool rtl = CurrentLocaleRequiresRTL;
        if (ReferenceEquals(digitsCulture, currentCultureInfo) && digitsRtl == rtl) return cultureDigits;
        cultureDigits = ReadCultureDigits(rtl);
        digitsCulture = currentCultureInfo;
        digitsRtl = rtl;
        return cultureDigits;
    }

    private CultureInfo? digitsCulture;
    private bool digitsRtl;
    private string[]? cultureDigits;

    private string[]? ReadCultureDigits(bool zRtl)
    {
        var format = currentCultureInfo?.NumberFormat;
        if (format == null) return null;
        bool own = format.DigitSubstitution == DigitShapes.NativeNational
                   || (format.DigitSubstitution == DigitShapes.Context && zRtl);
        if (!own || format.NativeDigits is not { Length: 10 } digits) return null;
        for (int i = 0; i < 10; i++)
            if (digits[i].Length != 1) return null;
        return digits[0] == "0" ? null : digits;
    }

    /// <summary>The text with its Latin digits in the culture's own (a number built without the culture).</summary>
    public string LocaliseDigits(string zText) => WithCultureDigits(zText);

    private string WithCultureDigits(string zText)
    {
        var digits = CultureDigits();
        if (digits == null || zText.Length == 0) return zText;
        var chars = zText.ToCharArray();
        ReplaceLatinDigits(chars, digits);
        return new string(chars);
    }

    private static void ReplaceLatinDigits(Span<char> zText, string[] zDigits)
    {
        for (int i = 0; i < zText.Length; i++)
            if (zText[i] >= '0' && zText[i] <= '9') zText[i] = zDigits[zText[i] - '0'][0];
    }

    /// <summary>Any locale, debug ones included; the culture stays.</summary>
    public void DebugForceSetLocale(LocaleCode zLocaleCode) => ProcessNewLocale(zLocaleCode);

    public void DebugForceLoadFiles() => LoadLocalisationDataForCurrentLocale();

    // The link's address checks ask whether the current locale reads right to left.
    partial void InstallLinkHook();
}
