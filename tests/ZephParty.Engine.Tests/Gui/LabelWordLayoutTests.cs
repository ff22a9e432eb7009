using ZephParty.Engine.Gui;

namespace ZephParty.Engine.Tests.Gui;

/// <summary>A text of one word lays out as it is when it fits and is broken or shrunk when it does not.</summary>
public class LabelWordLayoutTests
{
    private static readonly GuiFont FONT = GuiFont.Load(Path.Combine(AppContext.BaseDirectory, GuiFont.DEFAULT_FONT_FILE));

    // DejaVu Sans at size 64: A and V 43.8 units wide, H 48.1.
    [Theory]
    [InlineData("AVH", 200, LabelOverflow.ClampContent, "AVH")]
    [InlineData("AVH", 100, LabelOverflow.ClampContent, "AV\nH")]
    [InlineData("AVH", 40, LabelOverflow.ClampContent, "A\nV\nH")]
    [InlineData("", 100, LabelOverflow.ClampContent, "")]
    [InlineData("12.5", 400, LabelOverflow.ClampContent, "12.5")]
    [InlineData("[FF0000]AV[-]", 100, LabelOverflow.ClampContent, "[FF0000]AV[-]")]
    [InlineData(" AV", 400, LabelOverflow.ClampContent, "AV")]
    [InlineData("AV\nH", 400, LabelOverflow.ClampContent, "AV\nH")]
    public void AWordKeepsItsTextOnlyWhereItFits(string zText, int zWidth, LabelOverflow zOverflow, string zExpected)
    {
        var f = new GuiFixture();
        var l = GuiFixture.Child(f.PanelObject, "label").AddComponent<Label>();
        l.Font = FONT;
        l.FontSize = 64;
        l.Overflow = zOverflow;
        l.Width = zWidth;
        l.Height = 400;
        l.Text = zText;
        Assert.Equal(zExpected, l.ProcessedText);
    }

    // A wrapping label that grows in height shrinks a little to keep a word whole, and breaks it only when the
    // word would need less than the smallest share of the size.
    [Theory]
    [InlineData("AVH", 100, "AVH", true)]
    [InlineData("AV AVH", 100, "AV\nAVH", true)]
    [InlineData("AVH", 40, "A\nV\nH", false)]
    [InlineData("AV AV", 100, "AV\nAV", false)]
    public void AGrowingLabelShrinksRatherThanBreakAWord(string zText, int zWidth, string zExpected, bool zShrunk)
    {
        var f = new GuiFixture();
        var l = GuiFixture.Child(f.PanelObject, "label").AddComponent<Label>();
        l.Font = FONT;
        l.FontSize = 64;
        l.Overflow = LabelOverflow.ResizeHeight;
        l.Width = zWidth;
        l.Text = zText;
        Assert.Equal(zExpected, l.ProcessedText);
        Assert.Equal(zShrunk, l.FinalFontSize < 64);
        if (zShrunk) Assert.True(l.FinalFontSize >= 64 * Label.SMALLEST_WHOLE_WORD_SCALE);
    }

    [Fact]
    public void ARelaidWordFollowsItsNewText()
    {
        var f = new GuiFixture();
        var l = GuiFixture.Child(f.PanelObject, "label").AddComponent<Label>();
        l.Font = FONT;
        l.Overflow = LabelOverflow.ClampContent;
        l.Width = 100;
        l.Height = 400;
        l.Text = "AV";
        Assert.Equal("AV", l.ProcessedText);
        l.Text = "AVH";
        Assert.Equal("AV\nH", l.ProcessedText);
        l.Text = "H";
        Assert.Equal("H", l.ProcessedText);
    }
}
