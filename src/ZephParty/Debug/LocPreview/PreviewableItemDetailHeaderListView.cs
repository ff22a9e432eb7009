/*
 * Shows one header for each detail of the current kind, in column order.
 */
using ZephParty.Gui.Layout;

namespace ZephParty.Debug.LocPreview;

public class PreviewableItemDetailHeaderListView : GuiSpawningLayoutList<PreviewableItemDetailHeaderView>
{
    public void Refresh(IReadOnlyList<ItemDetailDefinition> zDetails)
    {
        BuildViewsIfNeeded(zDetails.Count);
        // Headers and details are matched by position, so there must not be more views than
        // details after the build.
        for (int i = 0; i < Views.Count; i++) Views[i].Refresh(zDetails[i]);
    }
}
