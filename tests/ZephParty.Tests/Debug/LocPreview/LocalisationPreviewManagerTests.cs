/*
 * Checks the state the preview manager keeps: the kind and locale being previewed, the filtered
 * and sorted item list, and the current item in it. Tests start a preview, change that state
 * through the manager's public calls and read it back. Items that count their own notifications
 * show which changes tell an item it has become current and which do so silently. The last two
 * tests cover the text lookup and the game settings built for a preview launch.
 */
using ZephParty.Core.Localisation;
using ZephParty.Debug.LocPreview;
using ZephParty.Engine.Scenes;

namespace ZephParty.Tests.Debug.LocPreview;

public sealed class LocalisationPreviewManagerTests
{
    private readonly EngineWorld world = new();
    private readonly DebugLocalisationPreviewManager manager;

    public LocalisationPreviewManagerTests()
    {
        EngineWorld.Current = world;
        manager = new SceneObject("Manager", world).AddComponent<DebugLocalisationPreviewManager>();
    }

    /// <summary>
    /// Replaces the hook the manager calls on a newly current item with a counter, so a test can
    /// tell a silent change from an announced one.
    /// </summary>
    private sealed class CountingFinale : PreviewableFinaleQuestion
    {
        public int timesBecameCurrent;
        public CountingFinale(string zId) : base(zId, zId + "_Q", new[] { "A", "B", "C", "D" }) { }
        public override void HandleBecomingNewCurrentItem() => timesBecameCurrent++;
    }

    /// <summary>
    /// Returns the items in the order given, which need not be the manager's order, since its list
    /// is sorted by id from the start.
    /// </summary>
    private List<CountingFinale> StartWith(params string[] zIds)
    {
        var items = zIds.Select(zId => new CountingFinale(zId)).ToList();
        manager.StartPreviewWithItems(PreviewableItemDefinitions.FinaleQuestion, LocaleCode.GERMANY, items.Cast<PreviewableItem>().ToList());
        return items;
    }

    [Fact]
    public void AnotherKindInTheSameLocaleKeepsThePreviewAndAnotherLocaleSwitchesIt()
    {
        Assert.False(manager.IsPreviewing);
        // Only the locale is compared while a preview runs: the second call asks for sorting
        // questions in the same locale and changes nothing, and France then replaces both kind and
        // locale.
        manager.EnsurePreviewingWithLocale(PreviewableItemDefinitions.TriviaQuestion, LocaleCode.GERMANY);
        manager.EnsurePreviewingWithLocale(PreviewableItemDefinitions.SortingQuestion, LocaleCode.GERMANY);
        Assert.Same(PreviewableItemDefinitions.TriviaQuestion, manager.GetItemDefinition());
        manager.EnsurePreviewingWithLocale(PreviewableItemDefinitions.SortingQuestion, LocaleCode.FRANCE);
        Assert.Same(PreviewableItemDefinitions.SortingQuestion, manager.GetItemDefinition());
        Assert.Equal(LocaleCode.FRANCE, manager.PreviewLocale);
        // No library was loaded in this world, so the new preview runs with an empty list and no
        // current item.
        Assert.Empty(manager.GetPreviewableItems());
        Assert.Null(manager.GetCurrentItem());
        manager.EnsureNotPreviewing();
        Assert.False(manager.IsPreviewing);
    }

    [Fact]
    public void SteppingStopsAtBothEndsWithoutTellingAnyone()
    {
        var items = StartWith("a", "b");
        manager.MoveToPreviousItem();
        // Starting the preview made a current without calling the hook, and stepping back from the
        // first item does not call it either.
        Assert.Equal(0, items[0].timesBecameCurrent);
        manager.MoveToNextItem();
        manager.MoveToNextItem();
        Assert.Equal("b", manager.GetCurrentItem()!.Id);
        // The second step at the end of the list is ignored, so b is told once and not twice.
        Assert.Equal(1, items[1].timesBecameCurrent);
        // An unknown id leaves the current item as it was.
        manager.TrySetCurrentItemUsingId("missing");
        manager.TrySetCurrentItemUsingId("a");
        Assert.Equal("a", manager.GetCurrentItem()!.Id);
        Assert.Equal(1, items[0].timesBecameCurrent);
    }

    /// <summary>
    /// The second value is only a marker: for the filter b the one match, and so the expected
    /// current item, is ab.
    /// </summary>
    [Theory]
    [InlineData("c", "c")]
    [InlineData("b", "b")]
    public void AFilterKeepsTheCurrentItemOrFallsBackToTheFirst(string zFilter, string zExpectedCurrent)
    {
        var items = StartWith("a", "ab", "c");
        manager.TrySetCurrentItemUsingId("c");
        var idDetail = (IFilterableItemDetail)PreviewableItemDefinitions.FinaleQuestion.Details[0];
        manager.EnsureFilterOn(idDetail, new StringFilterSettings(zFilter));
        Assert.Equal(zExpectedCurrent == "c" ? "c" : "ab", manager.GetCurrentItem()!.Id);
        // The count of 1 comes from choosing c before the filter. Keeping c does not tell it
        // again, and falling back to ab does not call its hook.
        Assert.Equal(1, items[2].timesBecameCurrent);
        Assert.Equal(0, items[1].timesBecameCurrent);
        manager.EnsureFilterOff(idDetail);
        Assert.Equal(3, manager.GetPreviewableItems().Count);
    }

    [Fact]
    public void PressingTheSortHeaderFlipsAndAnotherHeaderKeepsTheDirection()
    {
        StartWith("b", "c", "a");
        var id = (ISortableItemDetail)PreviewableItemDefinitions.FinaleQuestion.Details[0];
        // The items were given as b, c, a, so this order shows that a preview begins sorted by id,
        // ascending.
        Assert.Equal(new[] { "a", "b", "c" }, manager.GetPreviewableItems().Select(zI => zI.Id));
        manager.HandleSortDetailPressed(id);
        Assert.Equal(new[] { "c", "b", "a" }, manager.GetPreviewableItems().Select(zI => zI.Id));
        manager.HandleSortDetailPressed(id);
        Assert.Equal(new[] { "a", "b", "c" }, manager.GetPreviewableItems().Select(zI => zI.Id));
        var question = (ISortableItemDetail)PreviewableItemDefinitions.FinaleQuestion.Details[1];
        manager.HandleSortDetailPressed(question);
        // The direction is ascending again after two presses on the id header, and a new header
        // takes it over unflipped.
        Assert.Same(question, manager.GetDetailToSortOn());
        Assert.True(manager.GetSortDirectionIsAscending());
    }

    /// <summary>
    /// With ids shown, both lookups put the prefix before the id, even an empty one. With ids off,
    /// an id that has no text gives an empty string and not the id itself.
    /// </summary>
    [Theory]
    [InlineData(true, "Q7", "ID: Q7", "ID: Q7")]
    [InlineData(true, "", "ID: ", "ID: ")]
    [InlineData(false, "", "", "")]
    [InlineData(false, "Q7", "", "")]
    public void PreviewTextsShowIdsOrTheLocalisedText(bool zShowIds, string zId, string zServer, string zApp)
    {
        manager.SetShouldShowStringIdsInsteadOfText(zShowIds);
        Assert.Equal(zServer, manager.GetLocalisedServerText(zId));
        // No localisation manager in this scene, so an app text has nothing to look up.
        Assert.Equal(zApp, manager.GetLocalisedAppText(zId));
    }

    [Fact]
    public void ThePreviewLaunchAsksForALoopingFreshOneQuestionGame()
    {
        var question = new ZephParty.Harness.Setup.DebugConsoleConnectivityQuestionConfig();
        // The flag asks for a fact preview. Without it the game loops with a winning probability
        // of 0; with it the loop is off, the probability is 1 and one remote player is added.
        var trivia = DebugLocalisationPreviewManager.BuildPreviewConfig(question, false);
        Assert.True(trivia.IsLocPreview && trivia.FreshSession && trivia.SkipPlayerProfileEntry && trivia.SkipStartGameButton && trivia.RepeatGame && trivia.Loop);
        Assert.Same(question, Assert.Single(trivia.Questions!));
        Assert.Equal(0f, trivia.ProbabilityOfWinning);
        var fact = DebugLocalisationPreviewManager.BuildPreviewConfig(question, true);
        Assert.False(fact.Loop);
        Assert.Equal(1f, fact.ProbabilityOfWinning);
        Assert.Single(fact.RemotePlayers!);
    }
}
