using System.Text.RegularExpressions;
using ZephParty.Core.Localisation;
using ZephParty.Engine.Gui;
using ZephParty.Shell;

namespace ZephParty.Tests.Core.Localisation;

/// <summary>The packaged text files of every locale that detection can choose, against the US English one.</summary>
public sealed class PackagedLocaleFileTests
{
    private const string INVALID = "Invalid line found in localisation file: ";
    private const string DUPLICATE = "Duplicate found when caching localised text: id=";

    private static readonly Regex slot = new(@"\{\d+\}", RegexOptions.CultureInvariant);

    /// <summary>Every locale of the table but the unfinished debug ones.</summary>
    public static TheoryData<LocaleCode> DetectableLocales()
    {
        var data = new TheoryData<LocaleCode>();
        foreach (var locale in LocaleCodeTable.AllLocales)
            if (!LocalisationHelper.IsLocaleUnfinished(locale)) data.Add(locale);
        return data;
    }

    private static string PathOf(LocaleCode zLocale)
        => Path.Combine(AppContext.BaseDirectory, "assets", LocalisationLoadingHelper.APP_RUNTIME_LOC_FILE_LOCATION_IN_RESOURCES,
            LocalisationLoadingHelper.GetAppDataFileNameForLocale(zLocale, false));

    private static Dictionary<string, string> Load(LocaleCode zLocale)
    {
        var path = PathOf(zLocale);
        Assert.True(File.Exists(path), "no text file " + path);
        var cache = new LocalisationDataCache();
        LocalisationDataHelper.LoadDataFileIntoCache(File.ReadAllText(path), cache);
        return cache.cacheDictionary!;
    }

    private static readonly Lazy<Dictionary<string, string>> master = new(() => Load(LocaleCode.USA));

    [Fact]
    public void EveryPackagedTextFileHasALocaleRowAndEveryDetectableRowItsFile()
    {
        string folder = Path.Combine(AppContext.BaseDirectory, "assets", LocalisationLoadingHelper.APP_RUNTIME_LOC_FILE_LOCATION_IN_RESOURCES);
        var unfinished = LocaleCodeTable.Rows.Where(zR => zR.Unfinished).Select(zR => LocalisationLoadingHelper.GetAppDataFileNameForLocale(zR.Locale, false));
        var packaged = Directory.GetFiles(folder).Select(zPath => Path.GetFileName(zPath)).Except(unfinished).Order(StringComparer.Ordinal);
        var rows = LocaleCodeTable.Rows.Where(zR => !zR.Unfinished).Select(zR => LocalisationLoadingHelper.GetAppDataFileNameForLocale(zR.Locale, false)).Order(StringComparer.Ordinal);
        Assert.Equal(packaged, rows);
    }

    /// <summary>What a row names is in the package, and the languages, regions and file suffix the row claims choose it.</summary>
    [Theory]
    [MemberData(nameof(DetectableLocales))]
    public void EachLocaleRowHasItsPicturesAndIsChosenByItsLanguagesAndFileSuffix(LocaleCode zLocale)
    {
        var row = LocaleCodeTable.Find(zLocale)!;
        string assets = Path.Combine(AppContext.BaseDirectory, "assets");
        var pictures = new List<string> { LoadingScreenDisplay.IMAGES_LOCATION_IN_RESOURCES + LoadingScreenDisplay.GetNameForVelmarImage(zLocale) };
        foreach (var prefix in new[] { LocalisedLogoImage.MAIN_IMAGE_NAME_PREFIX, LocalisedLogoImage.MAIN_NO_GLITTER_IMAGE_NAME_PREFIX })
            pictures.Add(LocalisedLogoImage.IMAGES_LOCATION_IN_RESOURCES + AbstractLocalisedLogo.GetLocalisedLogoAssetName(prefix, zLocale));
        Assert.All(pictures, zPicture => Assert.True(File.Exists(Path.Combine(assets, zPicture + ".png")), zLocale + " has no picture " + zPicture));
        Assert.NotNull(LocalisationHelper.SafelyGetCultureInfo(row.Culture));
        Assert.NotEmpty(row.Languages);
        foreach (var language in row.Languages)
            foreach (var region in row.Regions.Where(zR => zR != LocaleCodeTable.OTHER_REGIONS))
                Assert.Equal(zLocale, LocaleCodeTable.ForLanguage(language, region, false));
        Assert.All(row.EngineLanguages, zName => Assert.Equal(zLocale, LocalisationHelper.DetermineLocaleForEngineLanguage(zName)));
        var suffix = row.File.Split('-');
        Assert.Equal(zLocale, LocalisationHelper.DetermineLocaleForFileSuffixLanguageCodeWithoutFallback(suffix[0], suffix.Length > 1 ? suffix[1] : null));
    }

    [Theory]
    [MemberData(nameof(DetectableLocales))]
    public void EachFileHoldsTheUsEnglishIdsWithTheirSlotsAndBalancedMarkup(LocaleCode zLocale)
    {
        Dictionary<string, string> texts;
        using (var log = new LogLines())
        {
            texts = Load(zLocale);
            Assert.Empty(log.Matching(INVALID));
            Assert.Empty(log.Matching(DUPLICATE));
        }
        var master = PackagedLocaleFileTests.master.Value;
        Assert.Equal(master.Keys.OrderBy(zK => zK, StringComparer.Ordinal), texts.Keys.OrderBy(zK => zK, StringComparer.Ordinal));
        var faults = new List<string>();
        foreach (var (id, english) in master)
        {
            var text = texts[id];
            if (english.Length > 0 && text.Trim().Length == 0) faults.Add(id + ": empty");
            foreach (Match slot in slot.Matches(english))
                if (!text.Contains(slot.Value, StringComparison.Ordinal)) faults.Add(id + ": lacks " + slot.Value);
            if (!Balanced(text, "[u]", "[/u]")) faults.Add(id + ": unbalanced underline");
            if (!Balanced(text, "<", ">")) faults.Add(id + ": unbalanced left-to-right run");
            if (english.Count(zC => zC == '\n') != text.Count(zC => zC == '\n')) faults.Add(id + ": other number of line breaks");
        }
        Assert.Empty(faults);
    }

    /// <summary>Openers and closers alternate, never nested, and every opener is closed.</summary>
    private static bool Balanced(string zText, string zOpen, string zClose)
    {
        bool open = false;
        for (int i = 0; i < zText.Length; i++)
        {
            if (string.CompareOrdinal(zText, i, zOpen, 0, zOpen.Length) == 0)
            {
                if (open) return false;
                open = true;
                i += zOpen.Length - 1;
            }
            else if (string.CompareOrdinal(zText, i, zClose, 0, zClose.Length) == 0)
            {
                if (!open) return false;
                open = false;
                i += zClose.Length - 1;
            }
        }
        return !open;
    }

    // Labels read "[u]", "[/u]", "[RRGGBB]" and "[-]" as markup, and every text on its way to a label drops the
    // angle brackets around a left-to-right run (it keeps such a run in text order inside Arabic). A text that
    // means its brackets as punctuation loses them, and Arabic letters inside a run come out backwards.
    [Theory]
    [MemberData(nameof(DetectableLocales))]
    public void NoTextLosesLettersOrBracketsToTheLabelsMarkup(LocaleCode zLocale)
    {
        var faults = new List<string>();
        foreach (var (id, text) in Load(zLocale))
        {
            bool arabic = RTLHelper.GetTextRequiresArabicLabel(text);
            var shown = TextMarkup.Strip(RTLHelper.ConvertText(text, arabic));
            if (LettersAndDigits(shown) != LettersAndDigits(TextMarkup.Strip(text))) faults.Add(id + ": letters lost");

            int colours = 0;
            for (int i = 0; i < text.Length; i++)
            {
                var kind = TextMarkup.Parse(text, i, out int length, out _);
                if (kind == TextMarkup.TokenKind.Color) colours++;
                else if (kind == TextMarkup.TokenKind.PopColor && --colours < 0) { faults.Add(id + ": \"[-]\" ends no colour"); colours = 0; }
                if (length > 0) i += length - 1;
            }
            if (colours > 0) faults.Add(id + ": a colour is never ended");

            _ = DruxRTLTextSpecialCases.ReplaceLatin(text, out var protectedRuns, true);
            foreach (var run in protectedRuns)
            {
                if (zLocale != LocaleCode.ARABIC) faults.Add(id + ": <" + run.contents + "> loses its brackets");
                else if (slot.IsMatch(run.contents) || RTLHelper.GetTextRequiresArabicLabel(run.contents))
                    faults.Add(id + ": <" + run.contents + "> is not left-to-right text");
            }
        }
        Assert.Empty(faults);
    }

    private static readonly Regex keptLatin = new(@"\{[^}]*\}|<[^>]*>", RegexOptions.CultureInvariant);

    // A player reads every number of the packaged texts (question answers of digits alone included) in the
    // locale's digits: Arabic-Indic in Arabic, Latin elsewhere. Slots and left-to-right runs (an address to
    // type) stay Latin.
    [Theory]
    [MemberData(nameof(DetectableLocales))]
    public void EveryNumberInTheTextsIsInTheLocalesOwnDigits(LocaleCode zLocale)
    {
        char zero = zLocale == LocaleCode.ARABIC ? '\u0660' : '0';
        var faults = new List<string>();
        foreach (var (id, text) in Load(zLocale))
        {
            var shown = TextMarkup.Strip(keptLatin.Replace(text, ""));
            foreach (char c in shown)
                if (char.IsDigit(c) && (c < zero || c > zero + 9)) { faults.Add(id + ": " + text); break; }
        }
        Assert.Empty(faults);
    }

    // A text that names the device has a tablet wording of its own in every language.
    [Theory]
    [MemberData(nameof(DetectableLocales))]
    public void EveryTextThatNamesTheDeviceHasItsOwnTabletWording(LocaleCode zLocale)
    {
        var texts = Load(zLocale);
        Assert.All(DisplayTextConstants.DEVICE_NAMING_IDS, zId => Assert.NotEqual(texts[zId], texts[zId + DisplayTextConstants.TABLET_SUFFIX]));
    }

    // In pass-and-play a wrong tap lets the team tap again, so a turn ends without a right answer only when its
    // time runs out: the results row says so in the words of the round's own screen.
    [Theory]
    [MemberData(nameof(DetectableLocales))]
    public void AResultsRowWithoutARightAnswerReadsAsOutOfTime(LocaleCode zLocale)
    {
        var texts = Load(zLocale);
        string outOfTime = texts[ZephParty.PassPlay.ChoosePowerplay.PassPlayChoosePowerplayTopContainerView.OUT_OF_TIME];
        Assert.Equal(outOfTime.Replace("!", "").Replace("\u00A1", "").Trim(), texts[ZephParty.PassPlay.Results.PassPlayResultsRoundView.WRONG_LABEL]);
    }

    /// <summary>The letters and digits of a text whatever their shaped forms (Arabic-Indic digits as Latin ones), sorted.</summary>
    private static string LettersAndDigits(string zText)
    {
        var chars = new List<char>();
        foreach (char c in zText.Normalize(System.Text.NormalizationForm.FormKC))
        {
            if (!char.IsLetterOrDigit(c)) continue;
            chars.Add(c is >= '\u0660' and <= '\u0669' ? (char)('0' + (c - '\u0660')) : c);
        }
        chars.Sort();
        return new string(chars.ToArray());
    }

    [Theory]
    [MemberData(nameof(DetectableLocales))]
    public void EveryCharacterALabelDrawsHasAGlyphInItsFont(LocaleCode zLocale)
    {
        var provider = new LocalisationFontProvider { fonts = LocalisationFontProvider.CreateDefaultFontClasses() };
        var atlas = new HashSet<int>(GuiFont.Codepoints);
        var missing = new SortedDictionary<int, string>();
        foreach (var (id, raw) in Load(zLocale))
        {
            // What the label gets: the text after the right-to-left preparation, in the font chosen for the locale.
            bool arabic = RTLHelper.GetTextRequiresArabicLabel(raw);
            var drawn = RTLHelper.ConvertText(raw, arabic);
            var font = arabic
                ? provider.GetCorrectFont(LocaleCode.ARABIC, null)
                : provider.GetCorrectFont(zLocale, GuiFont.Default);
            Assert.NotNull(font);
            foreach (var rune in drawn.EnumerateRunes())
            {
                int c = rune.Value;
                if (c < 0x20 || c == DruxRTLTextSpecialCases.ZERO_WIDTH_CHAR) continue;
                if (!font!.HasCharacter(c) || !atlas.Contains(c)) missing.TryAdd(c, id);
            }
        }
        Assert.True(missing.Count == 0, "no glyph for " + string.Join(", ", missing.Select(zM => $"U+{zM.Key:X4} ({zM.Value})")));
    }
}
