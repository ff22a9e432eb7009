/*
 * Writes the current item's extra details into the top or bottom label, according to the manager's
 * display mode.
 */
using ZephParty.Engine.Gui;
using ZephParty.Engine.Scenes;

namespace ZephParty.Debug.LocPreview;

public class PreviewToolExtraDetailsView : Component
{
    public Label? topLabel;
    public Label? bottomLabel;

    protected override void Awake()
    {
        SetTopLabelText("");
        SetBottomLabelText("");
    }

    public void Refresh()
    {
        var manager = DebugLocalisationPreviewManager.Instance;
        // A missing manager or item gives empty text, so old details do not linger.
        var text = manager?.GetCurrentItem()?.GetOnScreenExtraDetailsText() ?? "";
        var mode = manager?.GetExtraDetailsDisplayMode();
        // Both labels are written each time, so switching position clears the one no longer used.
        SetTopLabelText(mode == eExtraInfoDisplayMode.SHOWING_AT_TOP ? text : "");
        SetBottomLabelText(mode == eExtraInfoDisplayMode.SHOWING_AT_BOTTOM ? text : "");
    }

    public void SetTopLabelText(string zText)
    {
        if (topLabel != null) topLabel.Text = zText;
    }

    public void SetBottomLabelText(string zText)
    {
        if (bottomLabel != null) bottomLabel.Text = zText;
    }
}
