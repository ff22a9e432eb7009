/*
 * Covers the preview manager's state: which kind and locale it previews, the sorted and filtered
 * list, the current item, and the launch configuration it builds. Tests that need items go through
 * StartWith, whose CountingFinale items count how often they are told they became current. Those
 * counts show which changes notify an item and which move the selection silently.
 */
using ZephParty.Core.Localisation;
using ZephParty.Debug.Locpreview;
using ZephParty.Engine.Scenes;

namespace ZephParty.Tests.Debug.Locpreview;

public sealed class LocalisationPreviewManagerTests
{
    private readonly EngineWorld m_world = new();
    private readonly DebugLocalisationPreviewManager m_manager;

    public LocalisationPreviewManagerTests()
    {
        EngineWorld.Current = m_world;
        m_manager = new SceneObject("Manager", m_world).AddComponent<DebugLocalisationPreviewManager>();
    }

    /// <summary>
    /// Replaces the notification with a counter and does not call the base version, so becoming
    /// current has no other effect in these tests.
    /// </summary>
    private sealed class CountingFinale : PreviewableFinaleQuestion
    {
        public int timesBecameCurrent;
        public CountingFinale(string zId) : base(zId, zId + "_Q", new[] { "A", "B", "C", "D" }) { }
        public override void HandleBecomingNewCurrentItem() => timesBecameCurrent++;
    }

    /// <summary>
    /// The manager receives its own list, so its sorting leaves the returned one in the order of
    /// zIds. That lets tests index the items by the order they passed in.
    /// </summary>
    private List<CountingFinale> StartWith(params string[] zIds)
    {
        var items = zIds.Select(id => new CountingFinale(id)).ToList();
        m_manager.StartPreviewWithItems(PreviewableItemDefinitions.FinaleQuestion, LocaleCode.GERMANY, items.Cast<PreviewableItem>().ToList());
        return items;
    }

    /// <summary>
    /// The locale decides: asking for sorting questions in the same locale leaves the trivia
    /// preview running, while a new locale takes over the new kind as well. A preview begun this
    /// way has an empty list and no current item.
    /// </summary>
    [Fact]
    public void AnotherKindInTheSameLocaleKeepsThePreviewAndAnotherLocaleSwitchesIt()
    {
        Assert.False(m_manager.IsPreviewing);
        m_manager.EnsurePreviewingWithLocale(PreviewableItemDefinitions.TriviaQuestion, LocaleCode.GERMANY);
        m_manager.EnsurePreviewingWithLocale(PreviewableItemDefinitions.SortingQuestion, LocaleCode.GERMANY);
        Assert.Same(PreviewableItemDefinitions.TriviaQuestion, m_manager.GetItemDefinition());
        m_manager.EnsurePreviewingWithLocale(PreviewableItemDefinitions.SortingQuestion, LocaleCode.FRANCE);
        Assert.Same(PreviewableItemDefinitions.SortingQuestion, m_manager.GetItemDefinition());
        Assert.Equal(LocaleCode.FRANCE, m_manager.PreviewLocale);
        Assert.Empty(m_manager.GetPreviewableItems());
        Assert.Null(m_manager.GetCurrentItem());
        m_manager.EnsureNotPreviewing();
        Assert.False(m_manager.IsPreviewing);
    }

    [Fact]
    public void SteppingStopsAtBothEndsWithoutTellingAnyone()
    {
        var items = StartWith("a", "b");
        m_manager.MoveToPreviousItem();
        // "a" is current from the start but has not been notified, and stepping back from the
        // first item does not notify it either.
        Assert.Equal(0, items[0].timesBecameCurrent);
        m_manager.MoveToNextItem();
        // This second step is already at the end, so "b" stays current and its count stays at 1.
        m_manager.MoveToNextItem();
        Assert.Equal("b", m_manager.GetCurrentItem()!.Id);
        Assert.Equal(1, items[1].timesBecameCurrent);
        // An unknown id is ignored; the current item does not become null.
        m_manager.TrySetCurrentItemUsingId("missing");
        m_manager.TrySetCurrentItemUsingId("a");
        Assert.Equal("a", m_manager.GetCurrentItem()!.Id);
        Assert.Equal(1, items[0].timesBecameCurrent);
    }

    /// <summary>
    /// With "c" current, filter "c" keeps it. Filter "b" removes it and leaves only "ab", which
    /// becomes current.
    /// </summary>
    [Theory]
    [InlineData("c", "c")]
    [InlineData("b", "b")]
    public void AFilterKeepsTheCurrentItemOrFallsBackToTheFirst(string zFilter, string zExpectedCurrent)
    {
        var items = StartWith("a", "ab", "c");
        m_manager.TrySetCurrentItemUsingId("c");
        var idDetail = (IFilterableItemDetail)PreviewableItemDefinitions.FinaleQuestion.Details[0];
        m_manager.EnsureFilterOn(idDetail, new StringFilterSettings(zFilter));
        // The value "b" is not an item id but marks the fallback case, which is translated here to
        // "ab".
        Assert.Equal(zExpectedCurrent == "c" ? "c" : "ab", m_manager.GetCurrentItem()!.Id);
        // The single notification comes from the selection by id above. Filtering adds none, not
        // even for "ab" when it becomes current by fallback.
        Assert.Equal(1, items[2].timesBecameCurrent);
        Assert.Equal(0, items[1].timesBecameCurrent);
        m_manager.EnsureFilterOff(idDetail);
        // Filtering narrows a view of the items and does not discard them, so switching it off
        // restores all three.
        Assert.Equal(3, m_manager.GetPreviewableItems().Count);
    }

    /// <summary>
    /// The list starts ascending by id. Pressing the active header flips the direction, twice
    /// returns to ascending, and pressing another header changes the detail while keeping that
    /// direction.
    /// </summary>
    [Fact]
    public void PressingTheSortHeaderFlipsAndAnotherHeaderKeepsTheDirection()
    {
        StartWith("b", "c", "a");
        var id = (ISortableItemDetail)PreviewableItemDefinitions.FinaleQuestion.Details[0];
        Assert.Equal(new[] { "a", "b", "c" }, m_manager.GetPreviewableItems().Select(i => i.Id));
        m_manager.HandleSortDetailPressed(id);
        Assert.Equal(new[] { "c", "b", "a" }, m_manager.GetPreviewableItems().Select(i => i.Id));
        m_manager.HandleSortDetailPressed(id);
        Assert.Equal(new[] { "a", "b", "c" }, m_manager.GetPreviewableItems().Select(i => i.Id));
        var question = (ISortableItemDetail)PreviewableItemDefinitions.FinaleQuestion.Details[1];
        m_manager.HandleSortDetailPressed(question);
        Assert.Same(question, m_manager.GetDetailToSortOn());
        Assert.True(m_manager.GetSortDirectionIsAscending());
    }

    /// <summary>
    /// With ids on, the prefix appears even for an empty id. With ids off, the texts come out empty
    /// here, never as the id itself.
    /// </summary>
    [Theory]
    [InlineData(true, "Q7", "ID: Q7", "ID: Q7")]
    [InlineData(true, "", "ID: ", "ID: ")]
    [InlineData(false, "", "", "")]
    [InlineData(false, "Q7", "", "")]
    public void PreviewTextsShowIdsOrTheLocalisedText(bool zShowIds, string zId, string zServer, string zApp)
    {
        m_manager.SetShouldShowStringIdsInsteadOfText(zShowIds);
        Assert.Equal(zServer, m_manager.GetLocalisedServerText(zId));
        // No localisation manager in this scene, so an app text has nothing to look up.
        Assert.Equal(zApp, m_manager.GetLocalisedAppText(zId));
    }

    /// <summary>
    /// The flag separates two launches of the same question. Without it the game loops with a
    /// winning probability of 0; with it Loop is off, the probability is 1 and one remote player is
    /// added.
    /// </summary>
    [Fact]
    public void ThePreviewLaunchAsksForALoopingFreshOneQuestionGame()
    {
        var question = new ZephParty.Harness.Setup.DebugConsoleConnectivityQuestionConfig();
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
