/*
 * Tests the path from a device language to a locale, and from there to the culture, text file,
 * logo and number format that go with it. Some tests call the static helpers directly, others go
 * through a LocalisationManager created on a headless host. Several replace PlatformServices,
 * which is shared state, so a snapshot is taken for each test and disposed after it. CulturesKnown
 * switches expectations where the runtime lacks culture data; CultureTheory rows are skipped there
 * instead.
 */
using System.Globalization;
using ZephParty.Core.Localisation;
using ZephParty.Engine.Hosting;
using ZephParty.Engine.Platform;
using ZephParty.Engine.Scenes;
using ZephParty.Tests.Core.App;

namespace ZephParty.Tests.Core.Localisation;

public sealed class LocaleDetectionTests : IDisposable
{
    private readonly PlatformServicesSnapshot services = new();

    public void Dispose() => services.Dispose();

    /// <summary>Whether the runtime has culture data (ICU); without it every culture is the invariant one.</summary>
    private static bool CulturesKnown => LocalisationHelper.SafelyGetCultureInfo("en-GB") != null;

    // The device's language as the host's locale names it (LANG=ar_SA.UTF-8), which works with and without the
    // runtime's culture data.
    [Theory]
    [InlineData("en_GB.UTF-8", LocaleCode.GBR, "en-GB")]
    [InlineData("en_AU.UTF-8", LocaleCode.USA, "en-AU")]
    [InlineData("es_AR.UTF-8", LocaleCode.MEXICO, "es-AR")]
    [InlineData("es_ES", LocaleCode.SPAIN, "es-ES")]
    [InlineData("nb_NO.UTF-8", LocaleCode.NORWAY, "nb-NO")]
    [InlineData("zh_CN.UTF-8", LocaleCode.USA, "zh-CN")]
    [InlineData("de", LocaleCode.GERMANY, "de-DE")]
    [InlineData("fr_CA.UTF-8", LocaleCode.FRENCH_CANADA, "fr-CA")]
    [InlineData("pt_BR.UTF-8", LocaleCode.BRAZIL, "pt-BR")]
    [InlineData("pt", LocaleCode.PORTUGAL, "pt-PT")]
    [InlineData("ar_SA.UTF-8", LocaleCode.ARABIC, "ar-SA")]
    [InlineData("ar_EG.UTF-8", LocaleCode.ARABIC, "ar-EG")]
    [InlineData("C", LocaleCode.USA, "en-US")]
    [InlineData("", LocaleCode.USA, "en-US")]
    public void DeviceLanguageGivesLocaleAndCulture(string zHostLocale, LocaleCode zLocale, string zCulture)
    {
        new HeadlessHost();
        // An invariant UI culture is the same for every row and names no language, so the LANG
        // value alone makes the rows differ.
        PlatformServices.Device = new DeviceFacts { UiCulture = CultureInfo.InvariantCulture };
        var variables = new[] { "LANG", "LC_ALL", "LC_MESSAGES" };
        // Environment variables belong to the whole process, so the old values are kept and put
        // back in the finally block even when an assertion fails.
        var previous = variables.Select(Environment.GetEnvironmentVariable).ToArray();
        try
        {
            // Setting null removes a variable. LC_ALL and LC_MESSAGES go as well, because by
            // convention they outrank LANG and the machine's own settings would otherwise decide
            // the result.
            foreach (var variable in variables) Environment.SetEnvironmentVariable(variable, null);
            Environment.SetEnvironmentVariable("LANG", zHostLocale.Length == 0 ? null : zHostLocale);
            var manager = new SceneObject("Manager").AddComponent<LocalisationManager>();
            // Locale and culture are separate answers: en_AU takes the USA texts but keeps the
            // en-AU culture, while a bare "de" has no region and gets de-DE.
            manager.DetectLanguage(out var locale, out var culture);
            Assert.Equal(zLocale, locale);
            // The invariant culture's name is the empty string, so without culture data this still
            // demands a culture object; null would not equal "".
            Assert.Equal(CulturesKnown ? zCulture : "", culture?.Name);
        }
        finally
        {
            for (int i = 0; i < variables.Length; i++) Environment.SetEnvironmentVariable(variables[i], previous[i]);
            PlatformServices.Device = new DeviceFacts();
        }
    }

    /// <summary>
    /// The rows cover upper and lower case, a missing region, a numeric region, a code that is too
    /// short, and unknown or null languages. Unlike the WithoutFallback methods tested below, this
    /// one gives a locale for all of them, with USA for those it cannot match.
    /// </summary>
    [Theory]
    [InlineData("EN", "gb", LocaleCode.GBR)]
    [InlineData("en", "US", LocaleCode.USA)]
    [InlineData("en", null, LocaleCode.USA)]
    [InlineData("e", null, LocaleCode.USA)]
    [InlineData("es", "419", LocaleCode.MEXICO)]
    [InlineData("nn", null, LocaleCode.NORWAY)]
    [InlineData("xx", "YY", LocaleCode.USA)]
    [InlineData(null, null, LocaleCode.USA)]
    public void LanguageTableIgnoresCaseAndFallsBackToUsEnglish(string? zLanguage, string? zRegion, LocaleCode zExpected)
        => Assert.Equal(zExpected, LocalisationHelper.DetermineLocaleForDeviceLanguageCode(zLanguage, zRegion));

    [Fact]
    public void FileSuffixModeReadsBareEnglishAsBritish()
    {
        // The same input, "en" without a region, gives USA when it comes from a device, as the
        // rows above show.
        Assert.Equal(LocaleCode.GBR, LocalisationHelper.DetermineLocaleForFileSuffixLanguageCodeWithoutFallback("en", null));
        // Null reports that nothing matched and leaves the choice to the caller; detection turns
        // the same zh-CN into USA.
        Assert.Null(LocalisationHelper.DetermineLocaleForLanguageCodeWithoutFallback("zh", "CN", false));
    }

    [Fact]
    public void AnUnknownCultureFallsBackToTheLocaleCultureThenInvariant()
    {
        Assert.Null(LocalisationHelper.SafelyGetCultureInfo("qq-ZZ-notaculture"));
        // Region QQ gives no usable culture for German, so the culture of the locale passed in is
        // taken, de-DE, and the invariant one if that is unknown too.
        var culture = LocalisationHelper.DetermineMostAppropriateCultureInfo("de", "QQ", LocaleCode.GERMANY);
        Assert.Equal(CulturesKnown ? "de-DE" : "", culture!.Name);
    }

    [Fact]
    public void UnfinishedLocalesAreReplacedOnlyByDetection()
    {
        foreach (var locale in new[] { LocaleCode.DBG_ES, LocaleCode.DBG_KEYS, LocaleCode.DBG_ABC, LocaleCode.DBG_LONG_SINGLE, LocaleCode.DBG_LONG_WORDS })
            Assert.Equal(LocaleCode.USA, LocalisationHelper.ReplaceLocaleIfUnfinished(locale));
        // A finished locale has to pass through unchanged.
        Assert.Equal(LocaleCode.ARABIC, LocalisationHelper.ReplaceLocaleIfUnfinished(LocaleCode.ARABIC));
    }

    /// <summary>
    /// Debug locales keep their own file name here, since replacing them belongs to detection.
    /// Numbers without a named locale, such as 42, must not throw: the number goes into the file
    /// name, and the culture and logo take their defaults. Only the USA row has the ENUS logo.
    /// </summary>
    [Theory]
    [InlineData(LocaleCode.USA, "appText_en-US.loc", "en-US", "ENUS")]
    [InlineData(LocaleCode.NORWAY, "appText_no.loc", "nb-NO", "EN")]
    [InlineData(LocaleCode.FRANCE, "appText_fr.loc", "fr-FR", "EN")]
    [InlineData(LocaleCode.DBG_KEYS, "appText_DBG_KEYS.loc", "en-US", "EN")]
    [InlineData((LocaleCode)0, "appText_0.loc", "en-US", "EN")]
    [InlineData((LocaleCode)42, "appText_42.loc", "en-US", "EN")]
    public void EachLocaleHasItsFileCultureAndLogo(LocaleCode zLocale, string zFile, string zCulture, string zLogo)
    {
        Assert.Equal(zFile, LocalisationLoadingHelper.GetAppDataFileNameForLocale(zLocale, false));
        Assert.Equal(zCulture, LocaleCodeTable.GetCultureName(zLocale));
        Assert.Equal("mainLogo_" + zLogo, AbstractLocalisedLogo.GetLocalisedLogoAssetName("mainLogo_", zLocale));
    }

    [Fact]
    public void CaseAndNumbersFollowTheCurrentCulture()
    {
        new HeadlessHost();
        PlatformServices.Resources = new MemoryLocalisationResources();
        var manager = new SceneObject("Manager").AddComponent<LocalisationManager>();
        manager.SetLanguage("tr", "TR");
        Assert.Equal(LocaleCode.TURKEY, manager.CurrentLocale);
        // Turkish capitalises i to the dotted U+0130; the invariant rules give a plain I.
        Assert.Equal(CulturesKnown ? "\u0130STANBUL" : "ISTANBUL", manager.CapitaliseString("istanbul"));
        // The same manager switches language a second time, so the German results also show that
        // no Turkish formatting is left behind.
        manager.SetLanguage("de", "DE");
        Assert.Equal(CulturesKnown ? "1,5" : "1.5", manager.FormatFloatToStringRespectingCulture(1.5f, "0.0"));
        // The sharp s is already lower case and stays one character, with or without culture data,
        // so one expectation is enough.
        Assert.Equal("stra\u00dfe", manager.MakeStringLowerCase("STRA\u00dfE"));
    }
    // Arabic writes its own digits, as the right-to-left texts around them are shaped; Moroccan Arabic and a Persian
    // device showing English texts keep Latin ones.
    [CultureTheory("ar-SA", "ar-MA", "en-US", "fa-IR")]
    [InlineData("ar", "SA", "\u0662\u0664\u066B\u0662", "\u0661\u0662")]
    [InlineData("ar", "MA", "24,2", "12")]
    [InlineData("en", "US", "24.2", "12")]
    [InlineData("fa", "IR", null, "12")]
    public void NumbersAreWrittenInTheDigitsOfTheCultureWhereItsTextsUseThem(string zLanguage, string zRegion, string? zTenths, string zWhole)
    {
        new HeadlessHost();
        PlatformServices.Resources = new MemoryLocalisationResources();
        var manager = new SceneObject("Manager").AddComponent<LocalisationManager>();
        manager.SetLanguage(zLanguage, zRegion);
        string tenths = manager.FormatFloatToStringRespectingCulture(24.2f, "0.0");
        // The Persian row gives no exact text, so its separator is left open and only the digits
        // are checked. Persian digits would pass the IsDigit filter and then differ from "242", so
        // the row still proves that Latin ones are written.
        if (zTenths != null) Assert.Equal(zTenths, tenths);
        else Assert.Equal("242", string.Concat(tenths.Where(char.IsDigit)));
        Assert.Equal(zWhole, manager.FormatIntToStringRespectingCulture(12));
        Span<char> buffer = stackalloc char[16];
        // The buffer version has to write the same characters as the string version and report how
        // many; only that part of the 16 is compared.
        Assert.True(manager.TryFormatFloatRespectingCulture(24.2f, buffer, out int length, "0.0"));
        Assert.Equal(tenths, new string(buffer[..length]));
    }

    /// <summary>The trivia timer formats its time every frame: in a culture with its own digits that costs no garbage.</summary>
    [CultureTheory("ar-SA", "en-GB")]
    [InlineData("ar", "SA")]
    [InlineData("en", "GB")]
    public void FormattingIntoABufferInTheCulturesDigitsAllocatesNothing(string zLanguage, string zRegion)
    {
        new HeadlessHost();
        PlatformServices.Resources = new MemoryLocalisationResources();
        var manager = new SceneObject("Manager").AddComponent<LocalisationManager>();
        manager.SetLanguage(zLanguage, zRegion);
        // An array and not a stack span as in the test above, because a lambda cannot capture a
        // span.
        var buffer = new char[16];
        // One call is made before measuring, so that one-time costs of the first formatting are
        // not counted.
        Assert.True(manager.TryFormatFloatRespectingCulture(12.5f, buffer, out _, "0.0"));
        // Formats 100 values from 0.0 to about 9.9. The total must be exactly zero bytes, so a
        // single allocation in any of the calls fails the test.
        Assert.Equal(0, AllocationProbe.BytesOnThisThread(() =>
        {
            for (int i = 0; i < 100; i++) manager.TryFormatFloatRespectingCulture(i * 0.1f, buffer, out _, "0.0");
        }));
    }
}
