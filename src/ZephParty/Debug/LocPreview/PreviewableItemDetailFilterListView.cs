/*
 * Shows one filter view for each filterable detail, in column order.
 */
using ZephParty.Gui.Layout;

namespace ZephParty.Debug.LocPreview;

public class PreviewableItemDetailFilterListView : GuiSpawningLayoutList<PreviewableItemDetailFilterView>
{
    public void Refresh(IReadOnlyList<IFilterableItemDetail> zDetails)
    {
        BuildViewsIfNeeded(zDetails.Count);
        // Indexes details by view position, so it needs BuildViewsIfNeeded to leave no more views
        // than details.
        for (int i = 0; i < Views.Count; i++) Views[i].Refresh(zDetails[i]);
    }
}
