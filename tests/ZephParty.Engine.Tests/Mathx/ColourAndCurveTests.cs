/*
 * Checks the colour conversions, the animation curves and the seeded random source against values
 * worked out by hand. The theories feed one input and its expected result per row, and compare
 * floats to four or five decimals. EngineRandom is static, so the random test seeds it before each
 * sequence it compares.
 */
using ZephParty.Engine.Mathx;

namespace ZephParty.Engine.Tests.Mathx;

public class ColourAndCurveTests
{
    [Theory]
    [InlineData(1f, 255)]
    [InlineData(0.999f, 254)]
    [InlineData(0.5f, 127)]
    [InlineData(0.0039f, 0)]
    [InlineData(-0.2f, 0)]
    [InlineData(1.7f, 255)]
    public void EightBitChannelsTruncate(float zChannel, int zExpected)
    {
        // The implicit conversion clamps to 0..1, scales by 255 and drops the fraction: 0.999
        // gives 254.7 and so 254, and 0.5 gives 127.5 and so 127.
        Color32 c = new Color(zChannel, 0f, 0f, zChannel);
        Assert.Equal(zExpected, c.r);
        Assert.Equal(zExpected, c.a);
    }

    [Theory]
    [InlineData(1f, 0f, 0f, 0f, 1f, 1f)]
    [InlineData(0f, 1f, 0f, 1f / 3f, 1f, 1f)]
    [InlineData(0f, 0f, 0.5f, 2f / 3f, 1f, 0.5f)]
    [InlineData(1f, 0f, 1f, 5f / 6f, 1f, 1f)]
    [InlineData(0.5f, 0.5f, 0.5f, 0f, 0f, 0.5f)]
    [InlineData(0.2f, 0.4f, 0.3f, 5f / 12f, 0.5f, 0.4f)]
    public void HsvConvertsBothWays(float zR, float zG, float zB, float zH, float zS, float zV)
    {
        // Hue is a fraction of a full turn. For (0.2, 0.4, 0.3) the spread is 0.2, so s = 0.2 /
        // 0.4 = 0.5 and h = (2 + (0.3 - 0.2) / 0.2) / 6 = 5/12. Grey has no hue and reads as 0.
        Color.RGBToHSV(new Color(zR, zG, zB), out var h, out var s, out var v);
        Assert.Equal(zH, h, 4);
        Assert.Equal(zS, s, 4);
        Assert.Equal(zV, v, 4);
        var back = Color.HSVToRGB(h, s, v);
        Assert.Equal(zR, back.r, 4);
        Assert.Equal(zG, back.g, 4);
        Assert.Equal(zB, back.b, 4);
    }

    /// <summary>
    /// With flat ends the curve is 3t² - 2t³, so 0.25 gives 0.1875 - 0.03125 = 0.15625.
    /// </summary>
    [Theory]
    [InlineData(0f, 0f)]
    [InlineData(0.5f, 0.5f)]
    [InlineData(0.25f, 0.15625f)]
    [InlineData(1f, 1f)]
    [InlineData(-1f, 0f)]
    [InlineData(3f, 1f)]
    public void EaseInOutIsAHermiteWithFlatEndsAndClampsOutside(float zTime, float zExpected)
        => Assert.Equal(zExpected, AnimationCurve.EaseInOut(0f, 0f, 1f, 1f).Evaluate(zTime), 5);

    [Theory]
    [InlineData(CurveWrapMode.Loop, 2.25f, 0.25f)]
    [InlineData(CurveWrapMode.Loop, -0.25f, 0.75f)]
    [InlineData(CurveWrapMode.PingPong, 1.25f, 0.75f)]
    [InlineData(CurveWrapMode.PingPong, 2.25f, 0.25f)]
    [InlineData(CurveWrapMode.ClampForever, 5f, 1f)]
    [InlineData(CurveWrapMode.Once, -5f, 0f)]
    public void WrapModesAnswerOutsideTheKeys(CurveWrapMode zMode, float zTime, float zExpected)
    {
        // The keys span 0 to 1 with value equal to time, so the expected value is also the wrapped
        // time: PingPong takes 1.25 back to 0.75, and Loop takes -0.25 to 0.75.
        var curve = AnimationCurve.Linear(0f, 0f, 1f, 1f);
        curve.PreWrapMode = zMode;
        curve.PostWrapMode = zMode;
        Assert.Equal(zExpected, curve.Evaluate(zTime), 5);
    }

    [Fact]
    public void TangentsShapeTheSegmentAndAnInfiniteTangentSteps()
    {
        var curve = new AnimationCurve(new Keyframe(0f, 0f, 0f, 2f), new Keyframe(2f, 1f, 0f, 0f), new Keyframe(3f, 5f, float.PositiveInfinity, 0f));
        // h00*0 + h10*m0 + h01*1 + h11*m1 at s = 0.5 with m0 = 2*2, m1 = 0.
        Assert.Equal(0.5f * 0.5f * 0.5f * 4f - 2f * 0.25f * 4f + 4f * 0.5f + 0.5f, curve.Evaluate(1f), 5);
        // The last key's infinite incoming tangent holds the earlier value until time 3 itself.
        Assert.Equal(1f, curve.Evaluate(2.9f), 5);
        Assert.Equal(5f, curve.Evaluate(3f), 5);
        // AddKey refuses a time that already has a key with -1; otherwise it returns the index at
        // which the key was sorted in.
        Assert.Equal(-1, curve.AddKey(2f, 9f));
        Assert.Equal(1, curve.AddKey(1f, 9f));
        Assert.Equal(new[] { 0f, 1f, 2f, 3f }, curve.Keys.Select(zK => zK.Time));
    }

    [Fact]
    public void SeededRandomRepeats()
    {
        EngineRandom.Seed(42);
        var first = Enumerable.Range(0, 20).Select(_ => EngineRandom.Next(10)).ToArray();
        EngineRandom.Seed(42);
        var again = Enumerable.Range(0, 20).Select(_ => EngineRandom.Next(10)).ToArray();
        Assert.Equal(first, again);
        Assert.All(first, zV => Assert.InRange(zV, 0, 9));
        Assert.Equal(3, EngineRandom.Range(3, 3));
    }
}
