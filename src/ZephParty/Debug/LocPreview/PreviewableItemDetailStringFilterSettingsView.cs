/*
 * Feeds typed text into a column's string filter. While the filter is on, each change is written
 * into the stored settings and the list is filtered again. While it is off, the text just stays in
 * the input field, where CurrentText lets the filter view pick it up.
 */
using ZephParty.Engine.Scenes;
using ZephParty.Gui.Widgets;

namespace ZephParty.Debug.LocPreview;

public class PreviewableItemDetailStringFilterSettingsView : Component
{
    public GuiInputFieldView? inputField;
    private StringItemDetailDefinition? representedFilterableDetail;

    protected override void Awake() => inputField?.FieldChangedEvent.RegisterListener(zE => HandleTextChanged(zE.EnteredText));

    public string CurrentText => inputField?.Value ?? "";

    public void HandleTextChanged(string zText)
    {
        var manager = DebugLocalisationPreviewManager.Instance;
        // Covers a missing detail, a missing manager and a filter that is off, so typing then
        // changes no stored setting.
        if (representedFilterableDetail == null || manager?.GetFilterSetting(representedFilterableDetail) is not StringFilterSettings stored) return;
        stored.filterText = zText;
        manager.RefreshFilterAndSort();
    }

    public void Refresh(StringItemDetailDefinition zDetail) => representedFilterableDetail = zDetail;
}
