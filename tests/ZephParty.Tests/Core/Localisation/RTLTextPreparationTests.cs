/*
 * Pins how RTLHelper.ConvertText turns a stored text into the string a label draws, and how
 * SetLabelText and SetPlainLabelText then set up the label. With the flag false the text keeps its
 * order and its angle-bracket runs lose their brackets; with it true the words come out in drawing
 * order, so what is read first stands at the right end of the string. Several tests build the
 * expected Arabic with RTLTextConverter.Convert and join the pieces by hand, which checks the
 * assembly around that converter rather than its letter shaping.
 */
using ZephParty.Core.Localisation;
using ZephParty.Engine.Gui;
using ZephParty.Engine.Hosting;
using ZephParty.Engine.Scenes;
using ZephParty.Gui.Framework;

namespace ZephParty.Tests.Core.Localisation;

public sealed class RTLTextPreparationTests
{
    /// <summary>
    /// A run needs an opener followed by its closer: in the stray case the "&gt;" comes first, so
    /// both brackets stay. Outer blanks survive on this path, unlike on the Arabic one.
    /// </summary>
    [Theory]
    [InlineData("Press <OK> now", "Press OK now")]
    [InlineData("<a> <b> <c>", "a b c")]
    [InlineData("Text > with stray < brackets", "Text > with stray < brackets")]
    [InlineData("  spaced <x>  ", "  spaced x  ")]
    public void EnglishTextOnlyLosesTheBracketsOfItsRuns(string zText, string zExpected)
        => Assert.Equal(zExpected, RTLHelper.ConvertText(zText, false));

    [Fact]
    public void EveryRunOfAnEnglishTextIsRestoredInPlaceBeyondTenRuns()
    {
        // Twelve runs, r0 to r11, go past the ten that the Arabic path protects. The left-to-right
        // path has no such limit.
        var text = string.Join(" ", Enumerable.Range(0, 12).Select(zIndex => "<r" + zIndex + ">"));
        Assert.Equal(string.Join(" ", Enumerable.Range(0, 12).Select(zIndex => "r" + zIndex)), RTLHelper.ConvertText(text, false));
    }

    /// <summary>
    /// Alpha and beta fall in U+03B1 to U+03BA, the ten letters that must not be left over in the
    /// Arabic test below. Here they belong to the text itself and must come through unchanged.
    /// </summary>
    [Fact]
    public void GreekLettersOfTheTextAreNotTakenForPlaceholders()
        => Assert.Equal("\u03B1\u03B2 OK", RTLHelper.ConvertText("\u03B1\u03B2 <OK>", false));

    [Fact]
    public void ArabicTextWithMoreThanTenRunsProtectsTheFirstTenAndKeepsTheRest()
    {
        // Runs between Arabic words: each run is restored where the conversion put it, the eleventh is left as text.
        var text = string.Join(" ", Enumerable.Range(0, 11).Select(zIndex => "ب <R" + zIndex + ">"));
        var result = RTLHelper.ConvertText(text, true);
        // The blank after the number keeps "R1 " from being satisfied by "R10".
        for (int i = 0; i < 10; i++) Assert.Contains("R" + i + " ", result);
        Assert.Contains("R10", result);
        // A Greek letter from this range in the result would be a placeholder that was never
        // swapped back for its run.
        Assert.DoesNotContain(result, zChar => zChar >= '\u03B1' && zChar <= '\u03BA');
        // Drawing order puts later words further left, so the tenth run has a smaller index than
        // the first.
        Assert.True(result.IndexOf("R9", StringComparison.Ordinal) < result.IndexOf("R0 ", StringComparison.Ordinal));
    }

    [Fact]
    public void AdjacentRunsInArabicTextAreAllRestored()
    {
        // The two runs move to the left of the Arabic word as a group but keep their own reading
        // order: "Wi Fi", not "Fi Wi".
        var result = RTLHelper.ConvertText("ب <Wi> <Fi>", true);
        Assert.Equal("Wi Fi " + RTLTextConverter.Convert("ب"), result);
    }

    [Fact]
    public void QuestionMarkMovesToTheLeftEndAsTheArabicMark()
    {
        var result = RTLHelper.ConvertText("هل انت مستعد?", true);
        Assert.Equal('\u061F', result[0]);
        Assert.DoesNotContain('?', result);
        // Apart from the mark at the front, the result must equal the conversion of the same
        // sentence without one, so the mark may not disturb the shaping or add a blank.
        Assert.Equal(RTLHelper.ConvertText("هل انت مستعد", true), result.Substring(1));
    }

    [Fact]
    public void LatinRunKeepsItsOrderWithABlankAfterIt()
    {
        // "connect to <Wi-Fi>": the run is the leftmost word; a run followed directly by a letter gets a blank.
        var result = RTLHelper.ConvertText("اتصل بشبكة <Wi-Fi>", true);
        Assert.StartsWith("Wi-Fi ", result);
        Assert.Equal("Wi-Fi " + RTLTextConverter.Convert("اتصل بشبكة"), result);
        // The source has no blank here; the one after "Quiz" is added because the run now stands
        // directly before an Arabic letter.
        Assert.Equal("Quiz " + RTLTextConverter.Convert("ب"), RTLHelper.ConvertText("ب<Quiz>", true));
        // A run that is read first lands at the right end. Nothing follows it there, so no blank
        // is added.
        Assert.Equal(RTLTextConverter.Convert("ب") + "Quiz", RTLHelper.ConvertText("<Quiz>ب", true));
    }

    [Fact]
    public void LinesAreConvertedOneByOneAndLineFeedsSurvive()
    {
        // Both the "{n}" token and a real line feed split the text. Words are reordered only
        // within their line, so the lines keep their order from top to bottom.
        var result = RTLHelper.ConvertText("سلام{n}بيت\nلا", true);
        Assert.Equal(RTLTextConverter.Convert("سلام") + "\n" + RTLTextConverter.Convert("بيت") + "\n" + RTLTextConverter.Convert("لا"), result);
    }

    [Fact]
    public void UnderlineMarkupBecomesMarkersThatTheWrapTurnsBack()
    {
        var converted = RTLHelper.ConvertText("[u]بيت[/u]", true);
        // One U+200D stands for each of the two tags until the text has been wrapped;
        // ProcessSpecialCasesPostWrap then writes the opener at the left marker and the closer at
        // the right one.
        Assert.Equal(2, converted.Count(zChar => zChar == '\u200D'));
        Assert.Equal("[u]" + RTLTextConverter.Convert("بيت") + "[/u]", DruxRTLTextSpecialCases.ProcessSpecialCasesPostWrap(converted));
    }

    // The colour must cover exactly the words it wrapped, wherever the reordering puts them.
    [Theory]
    [InlineData("صوّب ضربة قوة نحو [C080FF]فريق الساحر[-]", "[C080FF]|فريق الساحر|[-] |صوّب ضربة قوة نحو")]
    [InlineData("صوّب نحو [C080FF]Team Wizard[-]", "[C080FF]Team Wizard[-] |صوّب نحو")]
    [InlineData("نحو [FF0000]فريق[-] الآن", "|الآن| [FF0000]|فريق|[-] |نحو")]
    [InlineData("[FF0000]فريق[-] و [00FF00]بيت[-]", "[00FF00]|بيت|[-] |و| [FF0000]|فريق|[-]")]
    public void ColourMarkupCoversTheSameWordsAfterTheConversion(string zText, string zExpected)
    {
        // Expected pieces between bars are Arabic words converted on their own; the rest stands as it is.
        var pieces = zExpected.Split('|');
        // Splitting at the bars leaves the Arabic at odd indices. An expectation that begins with
        // a bar gives an empty piece 0, so its first Arabic word is still piece 1.
        for (int i = 1; i < pieces.Length; i += 2) pieces[i] = RTLTextConverter.Convert(pieces[i]);
        Assert.Equal(string.Concat(pieces), RTLHelper.ConvertText(zText, true));
    }

    [Theory]
    [InlineData("Aim a power play at [C080FF]Team Wizard[-]")]
    [InlineData("[u]Go[/u] to [FF0000]red[-] now")]
    public void ColourMarkupOfEnglishTextStaysAsWritten(string zText) => Assert.Equal(zText, RTLHelper.ConvertText(zText, false));

    /// <summary>
    /// Letter shapes depend on the neighbours, so the converter has to look past a colour tag when
    /// it joins letters. Once the tags are stripped, the coloured word must equal the plain one.
    /// </summary>
    [Fact]
    public void ColourMarkupInsideAWordKeepsTheWordJoined()
    {
        var plain = RTLTextConverter.Convert("بيت");
        var coloured = TextMarkup.Strip(RTLTextConverter.Convert("ب[FF0000]ي[-]ت"));
        Assert.Equal(plain, coloured);
    }

    /// <summary>
    /// U+200E, U+202B and U+200F are invisible direction controls; they are dropped at the start,
    /// middle or end of the text alike.
    /// </summary>
    [Fact]
    public void DirectionMarksNeverReachTheLabel()
        => Assert.Equal(RTLTextConverter.Convert("بيت"), RTLHelper.ConvertText("\u200Eبيت\u202B\u200F", true));

    [Theory]
    [InlineData("   ", "")]
    [InlineData("", "")]
    public void BlankArabicPathTextIsEmpty(string zText, string zExpected) => Assert.Equal(zExpected, RTLHelper.ConvertText(zText, true));

    // Drawing-order input of the post-conversion corrections and their output.
    [Theory]
    [InlineData("FE80", "0621")]
    // noon final after an alef (non-joining) becomes the isolated letter
    [InlineData("FEE6 FE8E FEE3", "0646 FE8E FEE3")]
    // lam medial after a dal: initial; reh final after a waw through a mark: isolated
    [InlineData("FEE0 FEAA 0020", "FEDF FEAA 0020")]
    [InlineData("FEAE 064E FEED", "0631 064E FEED")]
    // a correctly joined medial yeh after a joining beh stays, even with a non-joining alef beyond the beh
    [InlineData("FEBE FEF4 FE91 FE8D", "FEBE FEF4 FE91 FE8D")]
    // final alef with fathatan after a non-joining letter: the plain alef
    [InlineData("FE8E 064B FEAD", "0627 064B FEAD")]
    // final alef, mark, initial lam: the lam-alef ligature replaces all three
    [InlineData("0020 FE8E 0651 FEDF 0020", "0020 FEFB 0020")]
    public void LetterFormsAreCorrectedAfterTheConversion(string zInput, string zExpected)
        => Assert.Equal(zExpected, Codepoints.Hex(DruxRTLTextSpecialCases.ProcessSpecialCasesPostPlugin(Codepoints.Text(zInput))));

    /// <summary>
    /// The separator is a piece of its own, and no empty piece appears between two neighbouring
    /// ones or after the last. Joining the pieces therefore gives the input back.
    /// </summary>
    [Fact]
    public void SplitLosslessKeepsEverySeparator()
    {
        Assert.Equal(new[] { "a", "\n", "\n", "b", "\n" }, RTLHelper.SplitLossless("a\n\nb\n", '\n'));
        Assert.Equal("a\n\nb\n", string.Concat(RTLHelper.SplitLossless("a\n\nb\n", '\n')));
    }

    /// <summary>
    /// The cases fit one rule: below a threshold of 60 on mobile or 50 on tablet, add 10 but reach
    /// at least the threshold. So 40 gives 60 and 55 gives 65 on mobile, while a size at the
    /// threshold stays. The result is not monotonic: 59 becomes 69, yet 60 stays 60.
    /// </summary>
    [Theory]
    [InlineData(40, eDeviceType.MOBILE, 60)]
    [InlineData(55, eDeviceType.MOBILE, 65)]
    [InlineData(59, eDeviceType.MOBILE, 69)]
    [InlineData(60, eDeviceType.MOBILE, 60)]
    [InlineData(49, eDeviceType.TABLET, 59)]
    [InlineData(50, eDeviceType.TABLET, 50)]
    [InlineData(20, eDeviceType.TABLET, 50)]
    public void ArabicFontSizesAreRaisedPerDevice(int zSize, eDeviceType zDevice, int zExpected)
        => Assert.Equal(zExpected, RTLHelper.RaiseFontSize(zSize, zDevice));

    [Fact]
    public void ArabicDigitsConvertBackToLatin()
        => Assert.Equal("192.168.0.10", RTLHelper.ConvertAllArabicNumbersToLatinNumbers("\u0661\u0669\u0662.\u0661\u0666\u0668.\u0660.\u0661\u0660"));
}

public sealed class RTLLabelSetUpTests
{
    /// <summary>
    /// Starts the label with values that the Arabic set-up has to change: left alignment, a left
    /// pivot, a size below both raising thresholds and a non-zero letter spacing. The English test
    /// relies on the same values staying put.
    /// </summary>
    private static Label NewLabel()
    {
        new HeadlessHost();
        var label = new SceneObject("Label").AddComponent<Label>();
        label.Pivot = Pivot.TopLeft;
        label.Alignment = TextAlignment.Left;
        label.FontSize = 40;
        label.SpacingX = 3;
        label.SetDimensions(800, 400);
        return label;
    }

    [Fact]
    public void ArabicTextTurnsTheLabelRightToLeft()
    {
        var label = NewLabel();
        // Read before the text is set: the pivot goes from left to right, and the label's area
        // must not shift on screen because of it.
        var corner = label.WorldCorners[0];
        RTLHelper.SetLabelText("انظر إلى التلفاز", label);
        Assert.Equal(corner, label.WorldCorners[0]);
        Assert.Equal(TextAlignment.Right, label.Alignment);
        Assert.Equal(Pivot.TopRight, label.Pivot);
        Assert.Equal(WrapDirection.RightToLeft, label.WrapDirection);
        Assert.Equal((0, 18, -8), (label.SpacingX, label.SpacingY, label.SymbolOffsetY));
        // A lower bound rather than an exact size, since 40 is raised to 60 on mobile but to 50 on
        // tablet.
        Assert.True(label.FontSize >= 50);
        Assert.Equal(RTLHelper.ConvertText("انظر إلى التلفاز", true), label.Text);
        // The label wraps through the app's wrap and shows the converted words.
        Assert.Equal(label.Text, label.ProcessedText);
    }

    // Player names are typed by people: their brackets are text, in either direction.
    [Theory]
    [InlineData("[u]Zoë[/u] [FF0000]red")]
    [InlineData("سارة [u]x[/u]")]
    public void TypedTextKeepsItsBrackets(string zName)
    {
        var label = NewLabel();
        RTLHelper.SetPlainLabelText(zName, label);
        Assert.False(label.SupportEncoding);
        // Turning the markup off does not skip the preparation: the name is still converted, in
        // the direction its own letters call for.
        Assert.Equal(RTLHelper.ConvertText(zName, RTLHelper.GetTextRequiresArabicLabel(zName)), label.Text);
    }

    [Fact]
    public void EnglishTextLeavesTheLabelAlone()
    {
        var label = NewLabel();
        RTLHelper.SetLabelText("Look at the <TV>", label);
        // The size stays 40 although that is under the Arabic minimum, so raising depends on the
        // text and not on the size alone.
        Assert.Equal((TextAlignment.Left, Pivot.TopLeft, WrapDirection.LeftToRight, 40, 3), (label.Alignment, label.Pivot, label.WrapDirection, label.FontSize, label.SpacingX));
        Assert.Equal("Look at the TV", label.Text);
    }
}
