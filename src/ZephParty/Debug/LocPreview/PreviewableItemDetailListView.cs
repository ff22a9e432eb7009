/*
 * Shows the values of one item as a row of cells, one view for each string.
 */
using ZephParty.Gui.Layout;

namespace ZephParty.Debug.LocPreview;

public class PreviewableItemDetailListView : GuiSpawningLayoutList<PreviewableItemDetailView>
{
    public void Refresh(IReadOnlyList<string> zValues)
    {
        BuildViewsIfNeeded(zValues.Count);
        // The values are in column order, so the cell at i belongs under the header at i.
        for (int i = 0; i < Views.Count; i++) Views[i].Refresh(zValues[i]);
    }
}
