using ZephParty.Core.Localisation;
using ZephParty.Engine.Gui;
using ZephParty.Engine.Hosting;
using ZephParty.Engine.Scenes;

namespace ZephParty.Tests.Core.Localisation;

public sealed class BidirectionalWrapTests
{
    // Without a font file every character measures 0.55 of the size: at size 100 a character and a blank are 55
    // wide, so three-letter words are 165 and "w w" is 385.
    private static readonly GuiFont even = GuiFont.Load("/nonexistent/even-width.ttf");

    private const string A = "ببب", B = "تتت", C = "ججج", D = "ددد";

    private static string Wrap(string zText, float zWidth, out int zLines, out float zMax)
        => ZEPHWordWrapHelper.Wrap(zText, zWidth, even, 100, FontStyle.Normal, out zLines, out zMax);

    [Fact]
    public void OneLineThatFitsKeepsItsWordsWithSingleBlanks()
    {
        Assert.Equal(C + " " + B + " " + A, Wrap("  " + C + "   " + B + " " + A + "  ", 10000, out int lines, out float max));
        Assert.Equal(1, lines);
        Assert.Equal(605f, max, 0.01f);
    }

    [Fact]
    public void TheFirstLineHoldsTheWordsReadFirst()
    {
        // Drawing order "D C B A": A is read first.
        Assert.Equal(B + " " + A + "\n" + D + " " + C, Wrap(D + " " + C + " " + B + " " + A, 400, out int lines, out float max));
        Assert.Equal(2, lines);
        Assert.Equal(385f, max, 0.01f);
    }

    [Fact]
    public void LatinWordsKeepTheirOrderInsideTheirRun()
    {
        Assert.Equal(D + " Hello big World " + A, Wrap(D + " Hello big World " + A, 10000, out _, out _));
        // Broken after "Hello big": the run's first words stay together at the left of what was read before them.
        Assert.Equal("Hello big " + A + "\n" + D + " World", Wrap(D + " Hello big World " + A, 900, out _, out _));
    }

    [Theory]
    [InlineData("5 Level ب", new[] { "RIGHT_LEFT:ب", "LEFT_RIGHT:Level,5" })]
    [InlineData("Level 5 ب", new[] { "RIGHT_LEFT:ب,5", "LEFT_RIGHT:Level" })]
    [InlineData("(!) ب", new[] { "RIGHT_LEFT:ب,(!)" })]
    [InlineData("!! Go", new[] { "LEFT_RIGHT:Go,!!" })]
    [InlineData("12", new[] { "LEFT_RIGHT:12" })]
    public void NumbersAndPunctuationJoinTheGroupBeforeThem(string zText, string[] zGroups)
    {
        ZEPHWordWrapHelper.ProcessStringIntoWordGroups(zText);
        Assert.Equal(zGroups, ZEPHWordWrapHelper.WordGroups.Select(zGroup => zGroup.direction + ":" + string.Join(",", zGroup.words.Select(zWord => zWord.text))).ToArray());
    }

    [Fact]
    public void LeadingQuestionMarkEndsTheLastLineAtItsLeftEnd()
    {
        Assert.Equal(B + " " + A + "\n\u061F" + C, Wrap("?" + C + " " + B + " " + A, 400, out int lines, out _));
        Assert.Equal(2, lines);
        // Even when the line is full the mark never goes to a line of its own.
        Assert.Equal("\u061F" + B + " " + A, Wrap("?" + B + " " + A, 385, out lines, out _));
        Assert.Equal(1, lines);
    }

    [Fact]
    public void EmptyParagraphsKeepTheirLineBreaks()
    {
        Assert.Equal(A + "\n\n" + B, Wrap(A + "\n\n" + B, 10000, out int lines, out _));
        Assert.Equal(3, lines);
        Assert.Equal("", Wrap("   ", 10000, out lines, out _));
        Assert.Equal(1, lines);
    }

    [Fact]
    public void AWordWiderThanTheRegionStandsAloneAndIsNotBroken()
    {
        var result = Wrap(B + " " + A + A + A, 300, out int lines, out float max);
        Assert.Equal(A + A + A + "\n" + B, result);
        Assert.Equal(2, lines);
        Assert.True(max > 300f);
    }

    [Fact]
    public void UnderlinedWordsComeBackInMarkup()
    {
        Assert.Equal("[u][u]" + A + "[/u][/u]", Wrap("\u200D" + A + "\u200D", 10000, out _, out _));
        // A span over three words (markers on its first and last word read) underlines the words between, and no
        // word after it.
        var result = Wrap(D + " \u200D" + C + " " + B + " " + A + "\u200D", 10000, out _, out _);
        Assert.Equal(D + " [u][u]" + C + "[/u] [u]" + B + "[/u] [u]" + A + "[/u][/u]", result);
    }
}

public sealed class RightToLeftLabelWrapTests
{
    private static Label NewLabel(int zWidth, int zHeight, int zMaxLines = 0)
    {
        new HeadlessHost();
        var label = new SceneObject("Label").AddComponent<Label>();
        label.Overflow = LabelOverflow.ClampContent;
        label.FontSize = 60;
        label.MaxLineCount = zMaxLines;
        label.SetDimensions(zWidth, zHeight);
        return label;
    }

    [Fact]
    public void ARegionLowerThanOneLineGivesNothing()
    {
        var label = NewLabel(800, 10);
        Assert.False(ZEPHLabelTextWrap.ZEPHWrapText(label, "بيت", out var final));
        Assert.Equal("", final);
        Assert.False(ZEPHLabelTextWrap.ZEPHWrapText(NewLabel(0, 400), "بيت", out final));
    }

    [Fact]
    public void TooManyLinesForTheLimitDoNotFit()
    {
        var text = RTLHelper.ConvertText("انظر إلى التلفاز الآن من فضلك", true);
        var label = NewLabel(250, 2000, 1);
        Assert.False(ZEPHLabelTextWrap.ZEPHWrapText(label, text, out var final));
        Assert.Contains('\n', final);
        Assert.True(ZEPHLabelTextWrap.ZEPHWrapText(NewLabel(5000, 2000, 1), text, out final));
        Assert.Equal(text, final);
    }

    [Fact]
    public void ARightToLeftLabelWrapsThroughTheAppsWrap()
    {
        RTLHelper.InstallWrapHook();
        var label = NewLabel(420, 2000);
        label.WrapDirection = WrapDirection.RightToLeft;
        var text = RTLHelper.ConvertText("انظر إلى التلفاز الآن", true);
        label.Text = text;
        var lines = label.ProcessedText.Split('\n');
        Assert.True(lines.Length > 1);
        // The first line holds the words read first: the rightmost words of the input.
        Assert.EndsWith(lines[0], text);
    }
}
