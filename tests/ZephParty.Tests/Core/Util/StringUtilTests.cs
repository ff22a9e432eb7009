/*
 * Checks the string helpers that split a text into index ranges and parse numbers straight from
 * those ranges, without cutting substrings first. SplitInPlace writes start and end positions into
 * a list of slots supplied by the caller, and ParseToInt then reads digits from the same text
 * through such a slot. The text and its slots therefore belong together, and the tests pass both
 * on.
 */
using ZephParty.Core.Util;

namespace ZephParty.Tests.Core.Util;

public sealed class StringUtilTests
{
    /// <summary>
    /// The slots start as null, so SplitInPlace has to create a record for each part it stores.
    /// </summary>
    private static List<StringUtil.StringSplit?> Slots(int zCount) => Enumerable.Repeat<StringUtil.StringSplit?>(null, zCount).ToList();

    [Fact]
    public void AddressSplitsIntoFourParsedParts()
    {
        const string ADDRESS = "192.168.0.1";
        var slots = Slots(4);
        Assert.Equal(4, StringUtil.SplitInPlace(slots, ADDRESS, '.'));
        Assert.Equal(new[] { 192, 168, 0, 1 }, slots.Select(zS => StringUtil.ParseToInt(ADDRESS, zS!)));
    }

    [Fact]
    public void TooFewSlotsLeaveTheLastSpanningTheRest()
    {
        const string TEXT = "ab,cd,ef";
        var slots = Slots(2);
        Assert.Equal(3, StringUtil.SplitInPlace(slots, TEXT, ','));
        // The end index is inclusive, hence the + 1 for the C# range. The return value 3 counts
        // the parts in the text, not the 2 slots filled, so it can exceed the list size.
        Assert.Equal("cd,ef", TEXT[slots[1]!.startIndex..(slots[1]!.endIndex + 1)]);
    }

    [Fact]
    public void RecordsAreReusedAndAnEmptySlotListIsAProgrammingError()
    {
        var record = new StringUtil.StringSplit(7, 9);
        var slots = new List<StringUtil.StringSplit?> { record, null };
        StringUtil.SplitInPlace(slots, "x", '.');
        Assert.Same(record, slots[0]);
        // The old 7 and 9 are overwritten in the same record, so a range kept from an earlier
        // split changes with the next one. The slot beyond the last part is left as it was.
        Assert.Equal((0, 0), (record.startIndex, record.endIndex));
        Assert.Null(slots[1]);
        Assert.Throws<Exception>(() => StringUtil.SplitInPlace(new List<StringUtil.StringSplit?>(), "x", '.'));
        Assert.Empty(StringUtil.Split("", '.'));
        Assert.Equal(5, StringUtil.Split("a.b.c", '.').Count);
    }

    /// <summary>
    /// -1 marks a failure, while an empty range counts as 0. The value 4294967297 is 2^32 + 1,
    /// which would wrap round to a believable 1 in 32-bit arithmetic, so overflow has to be noticed
    /// and not just a negative result.
    /// </summary>
    [Theory]
    [InlineData("192", 192)]
    [InlineData("", 0)]
    [InlineData("1a", -1)]
    [InlineData("-5", -1)]
    [InlineData("+5", -1)]
    [InlineData("007", 7)]
    [InlineData("2147483647", 2147483647)]
    [InlineData("2147483648", -1)]
    [InlineData("4294967297", -1)]
    [InlineData("99999999999999999999", -1)]
    public void ParseToIntReadsDecimalDigitsAndRejectsEverythingElse(string zText, int zExpected)
        => Assert.Equal(zExpected, StringUtil.ParseToInt(zText, 0, zText.Length - 1));

    [Fact]
    public void AdjacentSeparatorsGiveAnEmptyRangeThatParsesToZero()
    {
        const string TEXT = "10..4";
        var slots = Slots(4);
        Assert.Equal(3, StringUtil.SplitInPlace(slots, TEXT, '.'));
        Assert.Equal(new[] { 10, 0, 4 }, slots.Take(3).Select(zS => StringUtil.ParseToInt(TEXT, zS!)));
        // An end index beyond the text gives the failure value instead of an exception.
        Assert.Equal(-1, StringUtil.ParseToInt("12", 0, 5));
    }

    /// <summary>
    /// A power of zero or below runs no multiplication and leaves 1, so negative powers give no
    /// fractions.
    /// </summary>
    [Theory]
    [InlineData(2, 10, 1024)]
    [InlineData(7, 0, 1)]
    [InlineData(7, -3, 1)]
    [InlineData(-2, 3, -8)]
    public void PowMultipliesRepeatedly(int zValue, int zPower, int zExpected)
        => Assert.Equal(zExpected, StringUtil.Pow(zValue, zPower));

    [Theory]
    [InlineData("Button(Clone)", "(Clone)", "Button")]
    [InlineData("Button", "(Clone)", "Button")]
    [InlineData("abc", "", "abc")]
    public void WithEndRemovedDropsOnlyAMatchingSuffix(string zText, string zSuffix, string zExpected)
        => Assert.Equal(zExpected, zText.WithEndRemoved(zSuffix));
}
