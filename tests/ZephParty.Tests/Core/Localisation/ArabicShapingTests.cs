using ZephParty.Core.Localisation;

namespace ZephParty.Tests.Core.Localisation;

public sealed class ArabicShapingTests
{
    // Logical-order words and their drawing-order letter forms.
    public static TheoryData<string, string> Words => new()
    {
        // seen initial, lam-alef final (lam joined to seen), meem isolated after the alef
        { "سلام", "FEE1 FEFC FEB3" },
        // alef isolated, beh initial, yeh medial, dad final
        { "ابيض", "FEBE FEF4 FE91 FE8D" },
        { "بيت", "FE96 FEF4 FE91" },
        { "لا", "FEFB" },
        // reh final after beh, dal isolated after reh; noon final after yeh initial after alef
        { "برد", "FEA9 FEAE FE91" },
        { "اين", "FEE6 FEF3 FE8D" },
        // seen initial again after reh, which never joins forward
        { "مدرسة", "FE94 FEB3 FEAD FEAA FEE3" },
        // hamza takes its isolated form (the post-fixes make it the plain letter)
        { "ماء", "FE80 FE8E FEE3" },
        // lam-alef with hamza above, initial-standing: isolated ligature
        { "لأن", "FEE5 FEF7" },
    };

    [Theory]
    [MemberData(nameof(Words))]
    public void WordsTakeTheirContextualFormsInDrawingOrder(string zWord, string zExpected)
        => Assert.Equal(zExpected, Codepoints.Hex(RTLTextConverter.Convert(zWord)));

    [IcuTheory]
    [MemberData(nameof(Words))]
    public void WordsMatchTheSystemShaper(string zWord, string zExpected)
    {
        // The system shaper leaves the isolated hamza as the plain letter.
        Assert.Equal(Codepoints.Hex(IcuOracle.Convert(zWord)), Codepoints.Hex(RTLTextConverter.Convert(zWord).Replace('\uFE80', '\u0621')));
        _ = zExpected;
    }

    public static TheoryData<string> MixedLines => new()
    {
        "جولة 12 من Quiz Party الآن",
        "النتيجة: 3-1 (فوز)",
        "سعر 25% فقط",
        "Player 2 فاز",
        "اضغط OK ثم انتظر.",
        "الساعة 10:30",
    };

    [IcuTheory]
    [MemberData(nameof(MixedLines))]
    public void MixedLinesMatchTheSystemBidiAndShaper(string zLine)
    {
        Assert.Equal(Codepoints.Hex(IcuOracle.Convert(zLine)), Codepoints.Hex(RTLTextConverter.Convert(zLine)));
    }

    [Fact]
    public void MixedLineKeepsLatinAndNumbersLeftToRightAndShapesDigitsAfterArabic()
    {
        // "round 12 of Quiz": digits after an Arabic word become Arabic-Indic; the Latin word keeps its order.
        var result = RTLTextConverter.Convert("جولة 12 من Quiz");
        Assert.Equal("Quiz " + Codepoints.Text("FEE6 FEE3") + " " + Codepoints.Text("0661 0662") + " " + Codepoints.Text("FE94 FEDF FEEE FE9F"), result);
    }

    [Fact]
    public void TashkeelIsTransparentToJoiningAndFollowsItsBase()
    {
        // beh with fatha joins the alef across the mark; the mark stays after its letter in drawing order.
        Assert.Equal("FE8F FE8E FE91 064E", Codepoints.Hex(RTLTextConverter.Convert("بَاب")));
        // lam, shadda, alef still make one ligature, the mark after it
        Assert.Equal("FEFB 0651", Codepoints.Hex(RTLTextConverter.Convert("لّا")));
    }

    [Fact]
    public void UnderlineMarkersDoNotChangeLetterForms()
    {
        var marked = RTLTextConverter.Convert("ب\u200Dيت\u200D");
        Assert.Equal("FE96 FEF4 FE91", Codepoints.Hex(marked.Replace("\u200D", "")));
    }

    [Fact]
    public void BracketsMirrorInsideRightToLeftRuns()
        => Assert.Equal("(" + Codepoints.Text("FE8F") + ")", RTLTextConverter.Convert("(ب)"));
}
