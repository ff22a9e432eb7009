using ZephParty.Party.Screens;

namespace ZephParty.Tests.Party.Screens;

public sealed class StartGameBulbContainerTests
{
    /// <summary>Lit bulbs of a twelve-bulb ring: bulb i is lit while i is below 12 × fill. Fill 0.1 gives 1.2, so
    /// two bulbs light.</summary>
    [Theory]
    [InlineData(0f, false, "")]
    [InlineData(0.1f, false, "0 1")]
    [InlineData(0.5f, false, "0 1 2 3 4 5")]
    [InlineData(0.99f, false, "0 1 2 3 4 5 6 7 8 9 10 11")]
    [InlineData(0f, true, "0 1 2 3 4 5 6 7 8 9 10 11")]
    public void BulbsLightInOrderWithTheFill(float zFill, bool zForceOn, string zLit)
    {
        var lit = Enumerable.Range(0, 12).Where(zI => StartGameBulbContainer.IsBulbLit(zI, 12, zFill, zForceOn));
        Assert.Equal(zLit, string.Join(" ", lit));
    }

    /// <summary>The first bulb at the top, the next ones clockwise.</summary>
    [Theory]
    [InlineData(0, 0f, 100f)]
    [InlineData(3, 100f, 0f)]
    [InlineData(6, 0f, -100f)]
    [InlineData(9, -100f, 0f)]
    public void TheRingStartsAtTheTopAndGoesClockwise(int zIndex, float zX, float zY)
    {
        var p = StartGameBulbContainer.BulbPosition(zIndex, 12, 100f);
        Assert.Equal(zX, p.X, 3);
        Assert.Equal(zY, p.Y, 3);
    }
}
