/*
 * Fixes the edge rules of Rect, which differ by method: Contains counts points on the border,
 * while Overlaps needs a shared area, so rectangles that merely touch do not overlap.
 */
using System.Numerics;
using ZephParty.Engine.Mathx;

namespace ZephParty.Engine.Tests.Mathx;

public class RectTests
{
    [Theory]
    [InlineData(0f, 0f, true)]
    [InlineData(10f, 20f, true)]
    [InlineData(10.01f, 5f, false)]
    [InlineData(5f, -0.01f, false)]
    public void ContainsIncludesTheEdges(float zX, float zY, bool zInside)
        => Assert.Equal(zInside, new Rect(0, 0, 10, 20).Contains(new Vector2(zX, zY)));

    [Theory]
    [InlineData(5f, 5f, 10f, 10f, true)]
    [InlineData(10f, 0f, 5f, 5f, false)]   // touching edges only
    [InlineData(-5f, -5f, 4f, 4f, false)]
    public void OverlapsNeedsSharedInterior(float zX, float zY, float zW, float zH, bool zOverlap)
        => Assert.Equal(zOverlap, new Rect(0, 0, 10, 10).Overlaps(new Rect(zX, zY, zW, zH)));

    [Fact]
    public void NegativeSizesStillGiveOrderedEdges()
    {
        var r = new Rect(10, 10, -4, -6);
        // The corner at (10, 10) plus the size (-4, -6) gives (6, 4), which becomes Min since
        // edges are sorted.
        Assert.Equal(new Vector2(6, 4), r.Min);
        Assert.Equal(new Vector2(10, 10), r.Max);
        Assert.True(r.Contains(new Vector2(8, 5)));
    }
}
