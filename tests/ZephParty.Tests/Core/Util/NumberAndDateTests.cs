/*
 * Pins the results of the numeric, ring buffer, date, colour and enum helpers with fixed inputs.
 * Each test stands alone: it calls static helpers or builds its own small objects and compares
 * what comes back, so the tests need no order. Float checks with a last number compare to that
 * many decimals, while those without it demand the exact value.
 */
using System.Numerics;
using ZephParty.Core.Util;
using ZephParty.Engine.Mathx;

namespace ZephParty.Tests.Core.Util;

public sealed class NumberAndDateTests
{
    /// <summary>
    /// Both ends of the range are legal results: 10 stays 10, and -10 comes back as 10 and not as
    /// 0. Otherwise whole widths are added or taken off, so -3 becomes -3 + 10 = 7 and 25 becomes
    /// 25 - 20 = 5.
    /// </summary>
    [Theory]
    [InlineData(-3f, 0f, 10f, 7f)]
    [InlineData(13f, 0f, 10f, 3f)]
    [InlineData(-10f, 0f, 10f, 10f)]
    [InlineData(0f, 0f, 10f, 0f)]
    [InlineData(10f, 0f, 10f, 10f)]
    [InlineData(25f, 0f, 10f, 5f)]
    public void WrapFoldsValuesOutsideTheRange(float zValue, float zMin, float zMax, float zExpected)
        => Assert.Equal(zExpected, MoreMathf.Wrap(zValue, zMin, zMax), 4);

    /// <summary>
    /// At a fraction of 1.5 the flag alone decides the result: the line runs on to 15, or the
    /// fraction is held at 1 and gives 10.
    /// </summary>
    [Theory]
    [InlineData(0f, 10f, 1.5f, true, 15f)]
    [InlineData(0f, 10f, 1.5f, false, 10f)]
    [InlineData(0f, 10f, -1f, false, 0f)]
    public void LerpClampsUnlessOverflowIsAllowed(float zFrom, float zTo, float zT, bool zOverflow, float zExpected)
        => Assert.Equal(zExpected, MoreMathf.Lerp(zFrom, zTo, zT, zOverflow), 4);

    /// <summary>
    /// The rows from 3 to 3 have a width of zero, which a plain division would turn into infinity;
    /// the answer must be 0 with or without overflow.
    /// </summary>
    [Theory]
    [InlineData(0f, 10f, 15f, true, 1.5f)]
    [InlineData(0f, 10f, 15f, false, 1f)]
    [InlineData(3f, 3f, 5f, true, 0f)]
    [InlineData(3f, 3f, 5f, false, 0f)]
    public void InverseLerpGivesZeroForAnEmptyRange(float zFrom, float zTo, float zValue, bool zOverflow, float zExpected)
        => Assert.Equal(zExpected, MoreMathf.InverseLerp(zFrom, zTo, zValue, zOverflow), 4);

    [Fact]
    public void RepeatedLerpCurveReachesNinetyNineNinePercentAtOne()
    {
        Assert.Equal(0f, MoreMathf.RepeatedLerpCurve(0f, 100f, 0f));
        Assert.Equal(100f, MoreMathf.RepeatedLerpCurve(0f, 100f, 1f));
        // Just short of 1 the curve is still near 99.9, so the exact 100 at 1 is a jump to the end
        // value.
        Assert.Equal(99.9f, MoreMathf.RepeatedLerpCurve(0f, 100f, 0.99999f), 1);
        float mid = MoreMathf.RepeatedLerpCurve(0f, 100f, 0.3f);
        Assert.Equal(0.3f, MoreMathf.InverseRepeatedLerpCurve(0f, 100f, mid), 4);
        Assert.Equal(0f, MoreMathf.InverseRepeatedLerpCurve(0f, 100f, -5f));
        // With the range reversed, -5 lies past the end value 0, so the fraction clamps to 1; in
        // the rising range it lies before the start and clamps to 0.
        Assert.Equal(1f, MoreMathf.InverseRepeatedLerpCurve(100f, 0f, -5f));
        // The step needs no stored time: mid stands for the fraction 0.3, and a step of 0.1 over a
        // duration of 1 moves it on to 0.4.
        float next = MoreMathf.GetNextValueOnTimedRepeatedLerpCurve(0.1f, 0f, 100f, mid, 1f);
        Assert.Equal(MoreMathf.RepeatedLerpCurve(0f, 100f, 0.4f), next, 3);
    }

    [Fact]
    public void AnglesAreSignedAndMovedIntoRange()
    {
        Assert.Equal(90f, MoreMathf.SignedAngleBetween(Vector2.UnitX, Vector2.UnitY), 3);
        Assert.Equal(-90f, MoreMathf.SignedAngleBetween(Vector2.UnitY, Vector2.UnitX), 3);
        Assert.Equal(180f, MoreMathf.SignedAngleBetween(Vector2.UnitX, -Vector2.UnitX), 3);
        // The second argument is the middle of the target range, not its start: 190 - 360 = -170
        // lies within 180 of 0, and -10 + 360 = 350 lies within 180 of 300.
        Assert.Equal(-170f, MoreMathf.MoveAngleToRangeDeg(190f, 0f), 3);
        Assert.Equal(350f, MoreMathf.MoveAngleToRangeDeg(-10f, 300f), 3);
        Assert.Equal(1f, MoreMathf.NormalisedSin(MathF.PI / 2f), 4);
        Assert.Equal(0f, MoreMathf.NormalisedCos(MathF.PI), 4);
    }

    [Fact]
    public void RingReadsOldestFirst()
    {
        var ring = new FloatRing(3);
        // Four values go into three places, so the 1 is pushed out and index 0 means the 2.
        // Negative indexes count back from the newest value.
        foreach (var v in new[] { 1f, 2f, 3f, 4f }) ring.Add(v);
        Assert.Equal(2f, ring[0]);
        Assert.Equal(4f, ring[2]);
        Assert.Equal(4f, ring[-1]);
        Assert.Equal(2f, ring[-3]);
        Assert.Equal(9f, ring.Total);
        Assert.Equal(3f, ring.Average);
        // Reset fills all three places, hence 15, and leaves the ring full, so the next Add pushes
        // out a 5 and lands at index 2.
        ring.Reset(5f);
        Assert.Equal(15f, ring.Total);
        ring.Add(0f);
        Assert.Equal(0f, ring[2]);
    }

    [Theory]
    [InlineData(0, "0")]
    [InlineData(7, "07")]
    [InlineData(10, "10")]
    [InlineData(-3, "-3")]
    public void FormatIntPadsOnlyOneToNine(int zValue, string zExpected)
        => Assert.Equal(zExpected, SimpleDateTime.FormatIntToString(zValue));

    [Fact]
    public void DateTextsAndOrdering()
    {
        var date = new SimpleDateTime(2024, 3, 5, 9, 7, 30);
        Assert.Equal("05, 03, 2024. 09:07", SimpleDateTime.ConvertToString(date));
        Assert.Equal("5/3/2024 9-7", SimpleDateTime.ConvertToStringCustomSeparator(date, "/", "-"));
        var later = new SimpleDateTime(new DateTime(2024, 3, 5, 10, 7, 30));
        Assert.Equal(TimeSpan.FromHours(1), later - date);
        Assert.Equal(-1, SimpleDateTime.Sort(date, later));
        // Null is accepted on either side and sorts before a real date.
        Assert.Equal(-1, SimpleDateTime.Compare(null, date));
        Assert.Equal(1, SimpleDateTime.Compare(date, null));
        Assert.Equal(0, SimpleDateTime.Compare(date, new SimpleDateTime(2024, 3, 5, 9, 7, 30)));
        Assert.Equal(new DateTime(2001, 1, 1, 1, 1, 1), SimpleDateTime.AsDateTime(null));
        Assert.Equal(new DateTime(2001, 1, 1, 1, 1, 1), SimpleDateTime.AsDateTime(SimpleDateTime.Zero));
        // The total takes a year as 365 days and a month as 30 and counts the current month and
        // day in full, so it isn't a true number of elapsed seconds.
        Assert.Equal(2024 * 31536000L + 3 * 2592000L + 5 * 86400L + 9 * 3600L + 7 * 60L + 30, SimpleDateTime.TotalSeconds(date));
    }

    [Fact]
    public void ImpossibleDatesFallBackInsteadOfFailing()
    {
        var fallback = new DateTime(2001, 1, 1, 1, 1, 1);
        Assert.Equal(fallback, SimpleDateTime.AsDateTime(new SimpleDateTime()));
        // The constructor accepts 31 February; the fallback only shows when the value is turned
        // into a DateTime.
        Assert.Equal(fallback, SimpleDateTime.AsDateTime(new SimpleDateTime(2023, 2, 31, 0, 0, 0)));
        Assert.Equal(0, SimpleDateTime.Compare(new SimpleDateTime(), SimpleDateTime.Zero));
    }

    /// <summary>
    /// Channels are clamped to 0..1, scaled by 255 and cut, not rounded: 0.5 gives 127.5 and so 7F,
    /// 0.25 gives 63.75 and so 3F, while 2 and -1 become FF and 00.
    /// </summary>
    [Theory]
    [InlineData(1f, 0f, 0f, 1f, false, "FF0000")]
    [InlineData(1f, 0f, 0f, 1f, true, "FF0000FF")]
    [InlineData(0.5f, 2f, -1f, 0.25f, true, "7FFF003F")]
    public void HexTextTruncatesClampedChannels(float zR, float zG, float zB, float zA, bool zAlpha, string zExpected)
        => Assert.Equal(zExpected, ColorUtil.ToHexString(new Color(zR, zG, zB, zA), zAlpha));

    [Fact]
    public void RandomColoursAreOpaqueAndInRange()
    {
        for (int i = 0; i < 20; i++)
        {
            var c = ColorUtil.RandomColor();
            Assert.Equal(1f, c.a);
            Assert.All(new[] { c.r, c.g, c.b }, zV => Assert.InRange(zV, 0f, 1f));
        }
    }

    [Fact]
    public void EnumTestRunsTheFirstMatchingAction()
    {
        var ran = new List<string>();
        // The second and third pairs both match, but the search ends at the first match, so the
        // last action must not run.
        EnumTest.DoEnumTest3(eEnum.TWO, EnumTest.TestPair(eEnum.ONE, () => ran.Add("one")),
            EnumTest.TestPair(eEnum.TWO, () => ran.Add("two")), EnumTest.TestPair(eEnum.TWO, () => ran.Add("again")));
        Assert.Equal(new[] { "two" }, ran);
    }
}
