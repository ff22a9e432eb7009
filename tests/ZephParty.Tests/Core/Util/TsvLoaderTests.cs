/*
 * Checks how tab-separated text becomes objects: the text is cut into lines, each line into
 * columns, and the columns are handed to a record if there are enough of them. A small record type
 * keeps the array it receives, so the tests can see what was handed over.
 */
using ZephParty.Core.Util;

namespace ZephParty.Tests.Core.Util;

public sealed class TsvLoaderTests
{
    private sealed class TwoColumnRecord : ITsvLoadableObject
    {
        /// <summary>
        /// Stays null unless PopulateFromTsvLine is called, which is how the tests recognise a line
        /// that was too short.
        /// </summary>
        public string[]? Columns;
        public void PopulateFromTsvLine(string[] zColumnEntries) => Columns = zColumnEntries;
        public int GetNumTsvColumnsRequired() => 2;
    }

    /// <summary>
    /// A line break ends a line and doesn't open another, so one trailing break adds nothing while
    /// two leave a blank line that counts. CR LF is one break, and a lone CR is a break too.
    /// </summary>
    [Theory]
    [InlineData("", 0)]
    [InlineData("a\tb", 1)]
    [InlineData("a\tb\n", 1)]
    [InlineData("a\tb\r\nc\td\re\tf", 3)]
    [InlineData("a\tb\n\nc\td", 3)]
    [InlineData("a\tb\nc\td\n\n", 3)]
    public void EveryLineBecomesOneObject(string zText, int zObjects)
        => Assert.Equal(zObjects, TsvLoader<TwoColumnRecord>.LoadObjectsFromTsv(zText).Count);

    [Fact]
    public void ShortLinesGiveEmptyObjectsAndLongLinesArePassedWhole()
    {
        // The heading line is loaded like data. The line with one column is below the required two
        // but still yields an object, so list positions keep matching line numbers.
        var loaded = TsvLoader<TwoColumnRecord>.LoadObjectsFromTsv("id\tname\none\n1\t\t\textra\n");
        Assert.Equal(new[] { "id", "name" }, loaded[0].Columns);
        Assert.Null(loaded[1].Columns);
        Assert.Equal(new[] { "1", "", "", "extra" }, loaded[2].Columns);
    }

    [Fact]
    public void LastEmptyLineGivesAnEmptyObject()
    {
        var loaded = TsvLoader<TwoColumnRecord>.LoadObjectsFromTsv("a\tb\nc\td\n\n");
        Assert.Equal(3, loaded.Count);
        Assert.Null(loaded[2].Columns);
    }

    [Fact]
    public void ColumnsSplitAtEveryTab()
    {
        Assert.Equal(new[] { "" }, TsvParseHelper.SplitLineIntoColumnEntries(""));
        Assert.Equal(new[] { "a", "", "b" }, TsvParseHelper.SplitLineIntoColumnEntries("a\t\tb"));
        Assert.Equal(new[] { "x", "", "" }, TsvParseHelper.ReadLines("x\r\n\n\r\n"));
    }
}
