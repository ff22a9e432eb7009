/*
 * Shows one value of an item as a cell in its row.
 */
using ZephParty.Engine.Gui;
using ZephParty.Gui.Layout;

namespace ZephParty.Debug.LocPreview;

public class PreviewableItemDetailView : WidgetLayoutElement
{
    public Label? detailLabel;

    public void Refresh(string zValue)
    {
        if (detailLabel != null) detailLabel.Text = zValue;
    }
}
