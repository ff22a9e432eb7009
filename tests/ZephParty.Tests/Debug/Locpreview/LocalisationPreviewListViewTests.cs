/*
 * Drives the filter and row views of the preview list by calling their input handlers directly and
 * reading the outcome from the manager. Each test starts with a running preview of three finale
 * questions, of which "alpha" is current.
 */
using ZephParty.Core.Localisation;
using ZephParty.Debug.Locpreview;
using ZephParty.Engine.Scenes;

namespace ZephParty.Tests.Debug.Locpreview;

public sealed class LocalisationPreviewListViewTests
{
    private readonly EngineWorld m_world = new();
    private readonly DebugLocalisationPreviewManager m_manager;

    public LocalisationPreviewListViewTests()
    {
        // Set before the manager is built, so that code reading the static Current meets this
        // test's world.
        EngineWorld.Current = m_world;
        m_manager = new SceneObject("Manager", m_world).AddComponent<DebugLocalisationPreviewManager>();
        var items = new[] { "alpha", "beta", "gamma" }.Select(id => (PreviewableItem)new PreviewableFinaleQuestion(id, id + "_Q", Array.Empty<string>())).ToList();
        m_manager.StartPreviewWithItems(PreviewableItemDefinitions.FinaleQuestion, LocaleCode.GERMANY, items);
    }

    [Fact]
    public void ATextFilterTurnedOnEmptyKeepsAllAndNarrowsAsTheTextChanges()
    {
        // Turning the filter on with no text removes nothing. "a" occurs in all three ids, while
        // "AM" is found inside "gamma" alone, so the match ignores case and need not start the id.
        // Turning it off brings the full list back.
        var filter = new SceneObject("Filter", m_world).AddComponent<PreviewableItemDetailFilterView>();
        filter.stringSettings = new SceneObject("Text", m_world).AddComponent<PreviewableItemDetailStringFilterSettingsView>();
        filter.Refresh(PreviewableItemDefinitions.FinaleQuestion.GetFilterableDetails()[0]);
        filter.HandleTogglePressed();
        Assert.Equal(3, m_manager.GetPreviewableItems().Count);
        filter.stringSettings.HandleTextChanged("a");
        Assert.Equal(3, m_manager.GetPreviewableItems().Count);
        filter.stringSettings.HandleTextChanged("AM");
        Assert.Equal(new[] { "gamma" }, m_manager.GetPreviewableItems().Select(i => i.Id));
        filter.HandleTogglePressed();
        Assert.Equal(3, m_manager.GetPreviewableItems().Count);
    }

    /// <summary>
    /// Press and release times are passed in, so no clock is needed. Held for 0.1 the row selects
    /// "gamma"; held for 0.5 it is no tap, and "alpha" stays current.
    /// </summary>
    [Theory]
    [InlineData(0.1f, "gamma")]
    [InlineData(0.5f, "alpha")]
    public void ARowPicksItsItemOnlyOnAQuickTap(float zHeld, string zExpected)
    {
        var row = new SceneObject("Row", m_world).AddComponent<PreviewableItemView>();
        row.Refresh(m_manager.GetPreviewableItems()[2], false);
        row.HandlePressed(2f);
        row.HandleClicked(2f + zHeld);
        Assert.Equal(zExpected, m_manager.GetCurrentItem()!.Id);
    }
}
