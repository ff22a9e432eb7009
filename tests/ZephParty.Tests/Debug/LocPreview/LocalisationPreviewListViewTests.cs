/*
 * Checks that the filter and row views of the preview list act on the manager. The constructor
 * starts a preview of three items whose first, alpha, is current; views are then driven by calling
 * their handlers directly, and the result is read back from the manager.
 */
using ZephParty.Core.Localisation;
using ZephParty.Debug.LocPreview;
using ZephParty.Engine.Scenes;

namespace ZephParty.Tests.Debug.LocPreview;

public sealed class LocalisationPreviewListViewTests
{
    private readonly EngineWorld world = new();
    private readonly DebugLocalisationPreviewManager manager;

    public LocalisationPreviewListViewTests()
    {
        EngineWorld.Current = world;
        manager = new SceneObject("Manager", world).AddComponent<DebugLocalisationPreviewManager>();
        var items = new[] { "alpha", "beta", "gamma" }.Select(zId => (PreviewableItem)new PreviewableFinaleQuestion(zId, zId + "_Q", Array.Empty<string>())).ToList();
        manager.StartPreviewWithItems(PreviewableItemDefinitions.FinaleQuestion, LocaleCode.GERMANY, items);
    }

    [Fact]
    public void ATextFilterTurnedOnEmptyKeepsAllAndNarrowsAsTheTextChanges()
    {
        var filter = new SceneObject("Filter", world).AddComponent<PreviewableItemDetailFilterView>();
        filter.stringSettings = new SceneObject("Text", world).AddComponent<PreviewableItemDetailStringFilterSettingsView>();
        filter.Refresh(PreviewableItemDefinitions.FinaleQuestion.GetFilterableDetails()[0]);
        // An active filter with empty text matches everything. The letter a occurs in all three
        // ids, and AM only in gamma, which also shows that case is ignored. Turning the filter off
        // brings the full list back.
        filter.HandleTogglePressed();
        Assert.Equal(3, manager.GetPreviewableItems().Count);
        filter.stringSettings.HandleTextChanged("a");
        Assert.Equal(3, manager.GetPreviewableItems().Count);
        filter.stringSettings.HandleTextChanged("AM");
        Assert.Equal(new[] { "gamma" }, manager.GetPreviewableItems().Select(zI => zI.Id));
        filter.HandleTogglePressed();
        Assert.Equal(3, manager.GetPreviewableItems().Count);
    }

    [Theory]
    [InlineData(0.1f, "gamma")]
    [InlineData(0.5f, "alpha")]
    public void ARowPicksItsItemOnlyOnAQuickTap(float zHeld, string zExpected)
    {
        var row = new SceneObject("Row", world).AddComponent<PreviewableItemView>();
        row.Refresh(manager.GetPreviewableItems()[2], false);
        // Press and click carry their own times in seconds. Held for 0.1 the row selects gamma;
        // held for 0.5 it counts as no tap, and the current item stays alpha.
        row.HandlePressed(2f);
        row.HandleClicked(2f + zHeld);
        Assert.Equal(zExpected, manager.GetCurrentItem()!.Id);
    }
}
