/*
 * Checks the pixel grid helpers: a boolean table that keeps weighted counts, an indexer over a
 * colour array, and the bleeding of colour into transparent pixels. The table and the indexer
 * share row-major numbering, index = y * width + x, and several expectations rest on it. The bleed
 * tests use the indexer to place one visible pixel at a known distance, then run the whole pass on
 * a small texture.
 */
using ZephParty.Engine.Mathx;
using ZephParty.Engine.Media;
using ZephParty.Gui.Visuals;

namespace ZephParty.Tests.Gui.Visuals;

public class GridUtilityTests
{
    [Fact]
    public void BonusAreaOfA128TableIsTheMiddleBlockAndWeighsNineTimes()
    {
        var table = new SimpleBoolTable(128, 128, false);
        Assert.Equal(64 * 38, table.NumPossibleBonusTruths);
        Assert.True(table.IsInBonusArea(32, 45));
        Assert.True(table.IsInBonusArea(95, 82));
        Assert.False(table.IsInBonusArea(31, 45));
        Assert.False(table.IsInBonusArea(32, 44));
        Assert.False(table.IsInBonusArea(96, 82));
        Assert.False(table.IsInBonusArea(32, 83));
        // Fills exactly the bonus block, 64 * 38 = 2432 cells. At nine times the weight they count
        // 21888, and the full table weighs 16384 + 8 * 2432 = 35840.
        for (int x = 32; x < 96; x++)
            for (int y = 45; y < 83; y++) table.SetValue(x, y, true);
        Assert.Equal(21888f / 35840f, table.GetProportionTrue(), 5);
        table.SetAllValues(true);
        Assert.Equal(1f, table.GetProportionTrue());
        table.SetAllValues(false);
        Assert.Equal(0f, table.GetProportionTrue());
        Assert.Equal((0, 0), (table.NumTrue, table.NumBonusTruths));
    }

    [Fact]
    public void SettingACellTwiceCountsOnceAndUnsettingRestoresTheProportion()
    {
        var table = new SimpleBoolTable(10, 10, false);
        table.SetValue(5, 5, true);
        // The repeated write must not raise the counters, since the proportion is derived from
        // them. Cell (5, 5) lies in the bonus area, so both counters stand at 1; in a table 10
        // wide its pixel index is 55.
        table.SetValue(5, 5, true);
        Assert.Equal((1, 1), (table.NumTrue, table.NumBonusTruths));
        float p = table.GetProportionTrue();
        table.SetValue(0, 0, true);
        table.SetValue(0, 0, false);
        Assert.Equal(p, table.GetProportionTrue());
        Assert.True(table.GetValue(5, 5));
        Assert.True(table.GetValueAtPixelIndex(55));
        Assert.Equal(1f, new SimpleBoolTable(4, 4, true).GetProportionTrue());
    }

    /// <summary>
    /// Neighbours are found by adding offsets to the index, not by comparing columns. From index 0
    /// in a table 8 wide the offsets -9, -8, -7 and -1 fall below zero and are left out of the
    /// divisor as well, so one set cell among the remaining four gives 0.25.
    /// </summary>
    [Fact]
    public void NeighbourClearanceSkipsIndicesOutsideTheTableAndWrapsAtRowEnds()
    {
        var table = new SimpleBoolTable(8, 8, false);
        // Index 0 with radius 1 sees 1, 7 (the row wrap), 8 and 9.
        table.SetValue(7, 0, true);
        Assert.Equal(0.25f, table.GetPixelNeighbourClearance(0, 1));
        table.SetValue(1, 0, true);
        table.SetValue(0, 1, true);
        table.SetValue(1, 1, true);
        Assert.Equal(1f, table.GetPixelNeighbourClearance(0, 1));
        // A middle cell has eight neighbours; itself does not count.
        table.SetAllValues(false);
        table.SetValue(3, 3, true);
        Assert.Equal(0f, table.GetPixelNeighbourClearance(table.CalculateIndex(3, 3), 1));
        table.SetValue(4, 3, true);
        Assert.Equal(1f / 8f, table.GetPixelNeighbourClearance(table.CalculateIndex(3, 3), 1));
    }

    [Fact]
    public void PixelIndexerReadsAndWritesTheCallersArrayAndChecksItsSize()
    {
        var pixels = new Color[6];
        var indexer = new TexturePixelIndexer(pixels, 3, 2);
        // Column 2 of row 1 in a width of 3 is index 1 * 3 + 2 = 5. Reading it from the array
        // itself proves that the indexer works on the caller's storage and not on a copy.
        indexer.SetPixelColor(2, 1, Color.Red);
        Assert.Equal(Color.Red, pixels[5]);
        Assert.Equal(Color.Red, indexer.GetPixelColor(2, 1));
        Assert.True(indexer.IsPixelInBounds(2, 1));
        Assert.False(indexer.IsPixelInBounds(3, 0));
        Assert.False(indexer.IsPixelInBounds(0, -1));
        Assert.ThrowsAny<Exception>(() => new TexturePixelIndexer(new Color[5], 3, 2));
    }

    /// <summary>
    /// The texture is 9 wide and the tested pixel sits at (4, 4), so even distance 4 lands on
    /// column 8, inside the bounds. That case therefore fails because of the search range and not
    /// because of the texture's edge. A bled colour keeps alpha 0.
    /// </summary>
    [Theory]
    // The nearest visible pixel two away gives its colour; four away is beyond the third ring.
    [InlineData(2, true)]
    [InlineData(3, true)]
    [InlineData(4, false)]
    public void BleedTakesTheColourOfTheNearestRingWithVisiblePixels(int zDistance, bool zBleeds)
    {
        var pixels = new Color[81];
        var indexer = new TexturePixelIndexer(pixels, 9, 9);
        var green = new Color(0.2f, 0.8f, 0.4f, 1f);
        indexer.SetPixelColor(4 + zDistance, 4, green);
        var result = AtlasPostProcessor.CalculateBleedColorForPixel(4, 4, indexer);
        Assert.Equal(zBleeds ? green with { a = 0f } : new Color(0f, 0f, 0f, 0f), result);
    }

    [Fact]
    public void BleedAveragesTheRingAndLeavesVisiblePixelsAlone()
    {
        var texture = new Texture2D(3, 3, TextureFormat.RGBA32, false);
        var clear = new Color(0f, 0f, 0f, 0f);
        var px = new Color[9];
        Array.Fill(px, clear);
        px[0] = new Color(1f, 0f, 0f, 1f);
        px[2] = new Color(0f, 0f, 1f, 1f);
        // Red sits at (0, 0) and blue at (2, 0), both one ring away from the middle, which
        // averages them to half and half. The tolerance of two decimals allows for 8-bit storage,
        // where 0.5 has no exact value.
        texture.SetPixels(px);
        AtlasPostProcessor.BleedColourInTransparentAreas(texture);
        var middle = texture.GetPixel(1, 1);
        Assert.Equal(0.5f, middle.r, 2);
        Assert.Equal(0.5f, middle.b, 2);
        Assert.Equal(0f, middle.a);
        Assert.Equal(new Color32(255, 0, 0, 255), texture.GetPixel32(0, 0));
        // Next to the red pixel only: red, still transparent.
        Assert.Equal(new Color32(255, 0, 0, 0), texture.GetPixel32(0, 1));
    }
}
