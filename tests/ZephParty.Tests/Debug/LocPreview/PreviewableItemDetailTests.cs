/*
 * Pins how previewable items turn their details into text and how lists of them are sorted and
 * filtered, along with the small text and index helpers of the question kinds. Most tests take a
 * detail from a static definition in PreviewableItemDefinitions by name or position, then pass it
 * to an item or to a list extension such as SortOnDetail or ApplyAllFilters. The constructor puts
 * a new EngineWorld in the static Current, and xUnit builds the class anew for each test case, so
 * a manager added by one test is not found by the next.
 */
using ZephParty.Debug.LocPreview;
using ZephParty.Engine.Scenes;

namespace ZephParty.Tests.Debug.LocPreview;

public sealed class PreviewableItemDetailTests
{
    public PreviewableItemDetailTests() => EngineWorld.Current = new EngineWorld();

    /// <summary>
    /// Builds a question whose texts follow from its id and answer count: Trivia("T", 2) has
    /// question id "T_Q" and answers "A0" and "A1". A null zKey leaves the category absent, which
    /// the sort and filter tests rely on.
    /// </summary>
    private static PreviewableTriviaQuestion Trivia(string zId, int zNumAnswers = 4, string? zKey = null)
        => new(zId, zKey, zId + "_Q", Enumerable.Range(0, zNumAnswers).Select(zI => "A" + zI), Array.Empty<string>(), Array.Empty<string>());

    /// <summary>
    /// The singular is used for exactly one entry, so zero reads "0 items".
    /// </summary>
    [Theory]
    [InlineData(1, "1 item")]
    [InlineData(0, "0 items")]
    [InlineData(4, "4 items")]
    public void AListDetailReadsItsCount(int zCount, string zExpected)
    {
        var answers = PreviewableItemDefinitions.TriviaQuestion.Details.Single(zD => zD.Name == "Answers");
        Assert.Equal(zExpected, Trivia("T", zCount).GetDetailValueAsString(answers));
    }

    [Fact]
    public void EveryDefinitionSortsOnItsIdDetailByDefault()
    {
        // Details[0] is read for each definition, so one without details could not be in All;
        // Invalid has none and is checked separately.
        foreach (var definition in PreviewableItemDefinitions.All)
            Assert.Same(definition.Details[0], definition.DefaultSortDetail);
        // A pinned count: adding or removing a definition means changing this number too.
        Assert.Equal(7, PreviewableItemDefinitions.All.Count);
        Assert.Empty(PreviewableItemDefinitions.Invalid.Details);
        // Values come in definition order, starting with the id and the locale scope. The null
        // category reads as empty text, and the three lists read as their counts: 4 answers and
        // two empty arrays.
        Assert.Equal(new[] { "T", "Global", "", "", "4 items", "0 items", "0 items" }, Trivia("T").GetAllDetailValuesAsStrings());
    }

    [Fact]
    public void TextSortingPutsAbsentValuesFirstAndDescendingReverses()
    {
        var key = (ISortableItemDetail)PreviewableItemDefinitions.TriviaQuestion.Details.Single(zD => zD.Name == "Category (T2)");
        // Ids 1, 2 and 3 carry the keys "b", none and "a". Ascending therefore gives 2 (absent), 3
        // ("a"), 1 ("b"), and descending is the exact reverse, with the absent value last.
        // SortOnDetail reorders this same list in place.
        var items = new List<PreviewableItem> { Trivia("1", zKey: "b"), Trivia("2"), Trivia("3", zKey: "a") };
        items.SortOnDetail(key, true);
        Assert.Equal(new[] { "2", "3", "1" }, items.Select(zI => zI.Id));
        items.SortOnDetail(key, false);
        Assert.Equal(new[] { "1", "3", "2" }, items.Select(zI => zI.Id));
    }

    /// <summary>
    /// An empty filter keeps everything, even the item without a category. "ALP" finds "alpha" and
    /// "be" finds "Beta", so case is ignored on both sides.
    /// </summary>
    [Theory]
    [InlineData("", new[] { "alpha", "Beta", "" })]
    [InlineData("ALP", new[] { "alpha" })]
    [InlineData("be", new[] { "Beta" })]
    [InlineData("zz", new string[0])]
    public void ATextFilterMatchesExactlyOrByLowerCase(string zFilter, string[] zKept)
    {
        var definition = PreviewableItemDefinitions.TriviaQuestion;
        var key = (IFilterableItemDetail)definition.Details.Single(zD => zD.Name == "Category (T2)");
        // The third item has an empty id and a null category, so it shows up in zKept as "" and
        // drops out once the filter has text.
        var items = new List<PreviewableItem> { Trivia("alpha", zKey: "alpha"), Trivia("Beta", zKey: "Beta"), Trivia("") };
        var kept = items.ApplyAllFilters(definition, new Dictionary<IFilterableItemDetail, IItemDetailFilterSettings> { [key] = new StringFilterSettings(zFilter) });
        Assert.Equal(zKept, kept.Select(zI => zI.Id));
    }

    [Fact]
    public void TheLocaleFilterKeepsOnlyLocaleItemsAndIgnoresOtherKindsSettings()
    {
        var definition = PreviewableItemDefinitions.TriviaQuestion;
        var localeDetail = (BooleanItemDetailDefinition)definition.Details[1];
        var specific = Trivia("S");
        specific.SetSpecificLocale(ZephParty.Core.Localisation.LocaleCode.GERMANY);
        var items = new List<PreviewableItem> { Trivia("G"), specific };
        // The second entry belongs to the Category definition. Its text matches neither item, so
        // if it were applied to trivia questions the result would be empty instead of "S".
        var settings = new Dictionary<IFilterableItemDetail, IItemDetailFilterSettings>
        {
            [localeDetail] = new BooleanFilterSettings(true),
            [(IFilterableItemDetail)PreviewableItemDefinitions.Category.Details[0]] = new StringFilterSettings("nothing"),
        };
        Assert.Equal(new[] { "S" }, items.ApplyAllFilters(definition, settings).Select(zI => zI.Id));
        // The filter's wording and the value's wording differ on purpose here: "LocaleSpecific"
        // labels the filter, "Specific" is the item's own value.
        Assert.Equal("LocaleSpecific", localeDetail.GetFilterDisplayText(true));
        Assert.Equal("Specific", specific.GetDetailValueAsString(localeDetail));
    }

    /// <summary>
    /// A missing setting or one of another kind counts as different. Two separate instances with
    /// equal values do not, so the comparison is by value and not by reference.
    /// </summary>
    [Fact]
    public void FilterSettingsDifferByKindAndValue()
    {
        Assert.True(new BooleanFilterSettings(true).IsDifferentTo(null));
        Assert.True(new BooleanFilterSettings(true).IsDifferentTo(new StringFilterSettings()));
        Assert.False(new BooleanFilterSettings(true).IsDifferentTo(new BooleanFilterSettings(true)));
        Assert.True(new StringFilterSettings("a").IsDifferentTo(new StringFilterSettings("b")));
        Assert.False(new StringFilterSettings("a").IsDifferentTo(new StringFilterSettings("a")));
    }

    /// <summary>
    /// The preview order puts the correct answer at index 0 and the incorrect ones after it in
    /// place order. With the correct answer at place 2, places 0 and 1 shift up to 1 and 2, place 2
    /// becomes 0, and place 3 stays 3. Places outside the range give -1.
    /// </summary>
    [Theory]
    [InlineData(0, new[] { 0, 1, 2, 3 })]
    [InlineData(2, new[] { 1, 2, 0, 3 })]
    [InlineData(3, new[] { 1, 2, 3, 0 })]
    public void AnswerPlacesMapToPreviewAnswers(int zCorrect, int[] zExpected)
    {
        Assert.Equal(zExpected, Enumerable.Range(0, 4).Select(zPlace => LocalisationPreviewHelper.GetLocPreviewAnswerIndex(zPlace, zCorrect)));
        Assert.Equal(-1, LocalisationPreviewHelper.GetLocPreviewAnswerIndex(4, zCorrect));
        Assert.Equal(-1, LocalisationPreviewHelper.GetIndexWithinIncorrectAnswers(-1, zCorrect));
    }

    [Fact]
    public void ShownLinkingPairsGiveOneLinePerPairInTopSlotOrder()
    {
        // Answers 0 and 1 sit top left and top right; their partners 2 and 3 bottom middle and bottom left.
        var displayIndexByAnswer = new Dictionary<int, int> { [0] = 0, [1] = 2, [2] = 4, [3] = 3 };
        // Each pair is entered from both ends, yet gives one line, written from its top slot.
        // Answer 1 in slot 2 (TopRight) pairs with answer 3 in slot 3 (BottomLeft); the slot, not
        // the answer number, picks the name.
        var pairs = new Dictionary<int, int> { [0] = 2, [1] = 3, [2] = 0, [3] = 1 };
        Assert.Equal("TopLeft  ->  BottomMiddle\nTopRight  ->  BottomLeft", PreviewableLinkingQuestion.BuildPairLinesText(displayIndexByAnswer, pairs));
    }

    [Theory]
    [InlineData(0, "Correct = Top Left")]
    [InlineData(3, "Correct = Bottom Right")]
    [InlineData(4, "")]
    public void TheCorrectPlaceIsNamedForTheFinale(int zPlace, string zExpected)
        => Assert.Equal(zExpected, PreviewableFinaleQuestion.GetCorrectAnswerPlaceText(zPlace));

    [Fact]
    public void OutsideTheirActivitiesQuestionsShowNoExtraDetails()
    {
        Assert.Equal("", new PreviewableFinaleQuestion("F", "Q", new[] { "A" }).GetOnScreenExtraDetailsText());
        Assert.Equal("", new PreviewableSortingQuestion("S", null, "G1", "G2", new[] { "A" }, new[] { "B" }).GetOnScreenExtraDetailsText());
        Assert.Equal("", new PreviewableLinkingQuestion("L", null, new[] { "A" }, new[] { "B" }).GetOnScreenExtraDetailsText());
    }

    [Fact]
    public void AnAnswerOutsideTheListReadsTheEmptyId()
    {
        // The item is never handed the manager; its presence in the current world is enough for
        // item texts to switch to string ids.
        var manager = new SceneObject("Manager", EngineWorld.Current!).AddComponent<DebugLocalisationPreviewManager>();
        manager.SetShouldShowStringIdsInsteadOfText(true);
        var trivia = Trivia("T", 2);
        Assert.Equal("ID: A1", trivia.GetAnswerText(1));
        // With two answers the last valid index is 1. Index 2 does not throw but reads as an empty
        // id, leaving the bare prefix.
        Assert.Equal("ID: ", trivia.GetAnswerText(2));
        Assert.Equal("ID: T_Q", trivia.QuestionText);
    }
}
