/*
 * Checks the list helpers with small inputs whose results can be worked out by hand: indexing,
 * filtering, counting, copying, random picks, enum order and read-only views. The tests are
 * independent and call the static helpers directly. Random results are checked by what must hold
 * for any draw, often over many rounds, and not by exact values. The exception is the seeded test
 * at the end, which compares two shuffles.
 */
using System.Collections.ObjectModel;
using ZephParty.Core.Util;
using ZephParty.Engine.Mathx;

namespace ZephParty.Tests.Core.Util;

public sealed class ListUtilTests
{
    /// <summary>
    /// The values are declared out of order and one is negative. Enum.GetValues sorts by unsigned
    /// value and would put A last, so these members reveal whether the helper sorts by signed
    /// value.
    /// </summary>
    private enum eSample { C = 5, A = -1, B = 2 }

    /// <summary>
    /// The % operator in C# keeps the sign of the left side: -5 % 4 is -1, and adding 4 gives the
    /// expected 3. For -4 the remainder is 0 and must stay 0, not become 4. A size of 0 gives 0
    /// instead of a division by zero.
    /// </summary>
    [Theory]
    [InlineData(-1, 4, 3)]
    [InlineData(4, 4, 0)]
    [InlineData(-4, 4, 0)]
    [InlineData(-5, 4, 3)]
    [InlineData(2, 4, 2)]
    [InlineData(9, 4, 1)]
    [InlineData(-8, 4, 0)]
    [InlineData(3, 0, 0)]
    public void WrapIndexWrapsIntoTheList(int zIndex, int zSize, int zExpected)
        => Assert.Equal(zExpected, ListUtil.WrapIndex(zIndex, zSize));

    /// <summary>
    /// Here both ends wrap: with three elements, -1 reads index 2 and 5 reads index 2 as well.
    /// </summary>
    [Theory]
    [InlineData(-3, "a")]
    [InlineData(5, "c")]
    [InlineData(-1, "c")]
    [InlineData(3, "a")]
    public void GetFromArrayWrapReadsModuloTheCount(int zIndex, string zExpected)
        => Assert.Equal(zExpected, ListUtil.GetFromArrayWrap(new[] { "a", "b", "c" }, zIndex));

    /// <summary>
    /// Unlike the wrapping version, index 0 gives the default and not "a". Indices 1 and 2 read
    /// normally, and anything from the count upwards gives the first element.
    /// </summary>
    [Theory]
    [InlineData(0, null)]
    [InlineData(-2, null)]
    [InlineData(1, "b")]
    [InlineData(2, "c")]
    [InlineData(3, "a")]
    [InlineData(99, "a")]
    public void GetFromArrayGivesTheDefaultAtZeroAndTheFirstBeyondTheEnd(int zIndex, string? zExpected)
        => Assert.Equal(zExpected, ListUtil.GetFromArray(new[] { "a", "b", "c" }, zIndex));

    [Fact]
    public void EmptyInputsGiveTheDefaults()
    {
        var empty = new List<string>();
        Assert.Null(ListUtil.GetFromArray(empty, 3));
        Assert.Null(ListUtil.GetFromArrayWrap(empty, 3));
        Assert.Null(ListUtil.GetLast(empty));
        // The cast tells the compiler which overload to use, as a bare null has no type to infer
        // from.
        Assert.Null(ListUtil.GetLast((string[]?)null));
        Assert.Null(ListUtil.Mode(empty));
        Assert.Null(ListUtil.RandomElement(empty));
        // A negative count is treated as zero.
        Assert.Empty(ListUtil.NewList("x", -2));
        Assert.Empty(ListUtil.ListIndices(0));
    }

    [Fact]
    public void ModePrefersTheEarliestOnATieAndFailsOnNull()
    {
        // Both letters occur twice, and "b" wins because it is seen first.
        Assert.Equal("b", ListUtil.Mode(new[] { "b", "a", "a", "b" }));
        Assert.Equal(3, ListUtil.Mode(new[] { 1, 3, 3, 1, 3 }));
        // ThrowsAny also accepts derived types such as ArgumentNullException, where Throws would
        // demand the exact type.
        Assert.ThrowsAny<ArgumentException>(() => ListUtil.Mode(new[] { "a", null! }));
    }

    [Fact]
    public void UniquesKeepFirstOccurrencesInOrder()
    {
        Assert.Equal(new[] { 2, 1, 3 }, ListUtil.Uniques(new[] { 2, 1, 2, 3, 1 }));
        // Kept k drops x when compare(k, x): here "x within 1 of a kept value".
        var near = ListUtil.Uniques(new[] { 10, 11, 13, 12, 20 }, (zK, zX) => Math.Abs(zK - zX) <= 1);
        // 11 falls to 10 and 12 falls to 13. Since 11 was dropped, it is not there to compare
        // with, and 13 stays because it is 3 away from 10.
        Assert.Equal(new[] { 10, 13, 20 }, near);
        Assert.Equal(3, ListUtil.CountUniques(new[] { 10, 11, 13, 12, 20 }, (zK, zX) => Math.Abs(zK - zX) <= 1));
    }

    [Fact]
    public void CountingAndFiltering()
    {
        var list = new List<int> { 1, 2, 3, 4, 5, 6 };
        Assert.Equal(new[] { 2, 4, 6 }, ListUtil.SubList(list, zX => zX % 2 == 0));
        Assert.Equal(3, ListUtil.CountOccurrences(list, zX => zX > 3));
        Assert.Equal(3, ListUtil.CountOccurrences(list.AsReadOnly(), zX => zX > 3));
        // The extra argument is passed to the predicate as its second parameter, so this counts
        // multiples of 3, which are 3 and 6.
        Assert.Equal(2, ListUtil.CountOccurrences(list, (zE, zB) => zE % zB == 0, 3));
        Assert.Equal(new[] { 1, 2, 9 }, ListUtil.AddToArray(new[] { 1, 2 }, 9));
        Assert.Equal(new[] { 7, 7, 7 }, ListUtil.NewList(7, 3));
    }

    [Fact]
    public void CastListConvertsInOrderKeepsNullsAndFailsOnAStranger()
    {
        var objects = new List<object?> { "a", null, "c" };
        Assert.Equal(new[] { "a", null, "c" }, ListUtil.CastList<object?, string?>(objects));
        // A boxed int is no string, and the cast throws instead of converting or skipping it.
        Assert.Throws<InvalidCastException>(() => ListUtil.CastList<object, string>(new List<object> { "a", 1 }));
    }

    [Fact]
    public void AddingIfUniqueSkipsElementsAlreadyPresent()
    {
        var list = new List<int> { 1, 2 };
        ListUtil.AddToListIfUnique(list, 2);
        // The 3 occurs twice in the input but is added once, so each element is checked against
        // the list as it grows.
        ListUtil.AddRangeToListIfUnique(list, new[] { 3, 1, 3, 4 });
        ListUtil.AddRangeToListIfUnique(list, new List<int> { 5, 4 }.AsReadOnly());
        Assert.Equal(new[] { 1, 2, 3, 4, 5 }, list);

        var slots = new List<string?> { "a", null, "c", null };
        // The first null slot is filled, then the second; once none is left, "e" is appended at
        // the end.
        ListUtil.AddToNullFilledList(slots, "b");
        ListUtil.AddToNullFilledList(slots, "d");
        ListUtil.AddToNullFilledList(slots, "e");
        Assert.Equal(new[] { "a", "b", "c", "d", "e" }, slots);

        var groups = new Dictionary<string, List<int>>();
        // The key is missing at first, so this call creates its list and the next one adds to it.
        ListUtil.AddToDictionaryOfLists(groups, "x", 1);
        ListUtil.AddToDictionaryOfLists(groups, "x", 2);
        Assert.Equal(new[] { 1, 2 }, groups["x"]);
    }

    [Fact]
    public void ContentsIdentityComparesPairwise()
    {
        List<int>? none = null;
        Assert.True(ListUtil.AreContentsIdentical(new List<int>(), new List<int>()));
        // Two null lists count as identical, but a null and an empty list do not.
        Assert.True(ListUtil.AreContentsIdentical(none, none));
        Assert.False(ListUtil.AreContentsIdentical(new List<int>(), none));
        Assert.False(ListUtil.AreContentsIdentical(new List<int> { 1, 2 }, new List<int> { 2, 1 }));
        Assert.True(ListUtil.AreContentsIdentical(new List<int> { 1, 2 }, new List<int> { 1, 2 }));
    }

    [Fact]
    public void CopiesAreNewContainersOverTheSameElements()
    {
        var item = new object();
        var list = new List<object> { item };
        var copy = ListUtil.Duplicate(list);
        Assert.NotSame(list, copy);
        // The copy is shallow: changing an element through one list shows in the other.
        Assert.Same(item, copy[0]);
        var map = new Dictionary<int, string> { [2] = "b", [1] = "a" };
        Assert.Equal(map, ListUtil.Duplicate(map));
        // The values come in the order they were added, not sorted by key.
        Assert.Equal(new[] { "b", "a" }, ListUtil.GetValues(map));
    }

    [Fact]
    public void RandomIndicesAreDistinctAndAscendingUnlessShuffled()
    {
        // A single draw could be right by chance, so the checks are repeated.
        for (int round = 0; round < 50; round++)
        {
            var two = ListUtil.UniqueRandomIndices(2, 5, false);
            Assert.Equal(2, two.Count);
            Assert.True(two[0] < two[1]);
            Assert.All(two, zI => Assert.InRange(zI, 0, 4));
            // Asking for 9 indices out of 3 gives all 3 instead of failing or repeating any.
            Assert.Equal(new[] { 0, 1, 2 }, ListUtil.UniqueRandomIndices(9, 3, false));
            Assert.Empty(ListUtil.UniqueRandomIndices(0, 3, true));
            // A shuffled result has no fixed order, so it is sorted before comparing; this proves
            // that each index occurs once.
            Assert.Equal(new[] { 0, 1, 2, 3 }, ListUtil.UniqueRandomIndices(4, 4, true).OrderBy(zI => zI));
        }
    }

    [Fact]
    public void RandomSubsetsHonourTheirCounts()
    {
        var list = new List<string> { "a", "b", "c", "d" };
        Assert.Empty(ListUtil.RandomSubSet(list, 0));
        // The count is capped at the list size, and Distinct shows that no element was picked
        // twice.
        Assert.Equal(4, ListUtil.RandomSubSet(list, 10).Distinct().Count());
        var exclude = new List<string> { "a", "b", "c" };
        // A count of 0 still takes one eligible element, as callers expect.
        Assert.Equal(new[] { "d" }, ListUtil.RandomSubSetExclusive(list, 0, exclude));
        Assert.Equal(new[] { "d" }, ListUtil.RandomSubSetExclusive(list, 3, exclude));
        // With every element excluded the result is empty, whatever the count.
        Assert.Empty(ListUtil.RandomSubSetExclusive(list, 2, list));
    }

    [Fact]
    public void EnumerationsListInAscendingValueOrder()
    {
        Assert.Equal(new[] { eSample.A, eSample.B, eSample.C }, ListUtil.GetFromEnum<eSample>());
        for (int round = 0; round < 30; round++)
        {
            Assert.Contains(ListUtil.RandomEnum<eSample>(), new[] { eSample.A, eSample.B, eSample.C });
            // With A and C excluded, B is the one value left, so the random pick has a fixed
            // answer.
            Assert.Equal(eSample.B, ListUtil.RandomEnumExclusive(new[] { eSample.A, eSample.C }));
        }
        // The offset moves through the sorted values and wraps at both ends. From A at position 0,
        // -1 leads to C, and 5 leads to position 5 % 3 = 2, again C.
        Assert.Equal(eSample.C, eSample.A.GetRelative(-1));
        Assert.Equal(eSample.A, eSample.C.GetRelative(1));
        Assert.Equal(eSample.C, eSample.A.GetRelative(5));
        Assert.Equal(eSample.B, eSample.B.GetRelative(0));
    }

    [Fact]
    public void DebugTextListsEveryElement()
    {
        Assert.Equal("Null List", ListUtil.ToString<int>(null));
        // The header gives the full type name and the count, and a null element is written as the
        // word null.
        Assert.Equal("List<System.String>(2)\n [0] - x\n [1] - null", ListUtil.ToString(new List<string?> { "x", null }));
    }

    [Fact]
    public void ReadOnlyViewsSearchInOrderAndShowLaterChanges()
    {
        var list = new List<int> { 5, 8, 12, 8 };
        ReadOnlyCollection<int> view = list.AsReadOnly();
        Assert.Equal(8, view.Find(zX => zX > 6));
        // Without a match Find gives the type's default, so for an int the result cannot be told
        // from a 0 that was found. FindIndex gives -1 instead.
        Assert.Equal(0, view.Find(zX => zX > 100));
        Assert.Equal(new[] { 8, 12, 8 }, view.FindAll(zX => zX > 6));
        Assert.Equal(1, view.FindIndex(zX => zX == 8));
        Assert.Equal(-1, view.FindIndex(zX => zX == 9));
        Assert.True(view.Exists(zX => zX == 12));

        var map = new Dictionary<string, int> { ["a"] = 1 };
        var readOnly = map.AsReadOnly();
        // Added after the view was made, so the checks below show that the view wraps the
        // dictionary and does not copy it.
        map["b"] = 2;
        Assert.Equal(2, readOnly.Count);
        Assert.True(readOnly.TryGetValue("b", out int b) && b == 2);
        Assert.False(readOnly.ContainsKey("c"));
        Assert.Throws<KeyNotFoundException>(() => readOnly["c"]);
        Assert.Same(map, readOnly.Dictionary);
        Assert.Equal(new[] { "a", "b" }, readOnly.Keys);
        Assert.Equal(new[] { 1, 2 }, readOnly.Select(zP => zP.Value));
    }
}

/// <summary>
/// EngineRandom is shared, so the test seeds it again right before each shuffle. Any draw in
/// between would make the two orders differ.
/// </summary>
public sealed class SharedRandomTests
{
    [Fact]
    public void SeedingTheSharedSourceRepeatsShuffles()
    {
        EngineRandom.Seed(1234);
        var first = Enumerable.Range(0, 20).ToList();
        ListUtil.Shuffle(first);
        EngineRandom.Seed(1234);
        var second = Enumerable.Range(0, 20).ToList();
        ListUtil.Shuffle(second);
        Assert.Equal(first, second);
        // Sorting gives back 0 to 19, so the shuffle lost and repeated nothing.
        Assert.Equal(Enumerable.Range(0, 20), first.OrderBy(zI => zI));
    }
}
