/*
 * Lets the user flip the wanted value of a yes-or-no filter. The value is kept here even while the
 * filter is off, so that PreviewableItemDetailFilterView can start the filter with it. When the
 * filter is on, the stored settings are changed in place and the list is filtered again.
 */
using ZephParty.Engine.Gui;
using ZephParty.Engine.Scenes;
using ZephParty.Gui.Widgets;

namespace ZephParty.Debug.LocPreview;

public class PreviewableItemDetailBooleanFilterSettingsView : Component
{
    public Label? valueNameField;
    public GuiSimpleButtonView? valueButton;
    private bool representingValue;
    private BooleanItemDetailDefinition? representedFilterableDetail;

    public bool RepresentingValue => representingValue;

    protected override void Awake() => valueButton?.ButtonClickedEvent.RegisterListener(HandleValuePressed);

    public void HandleValuePressed()
    {
        // Flipped before the check below, so a press also counts while the filter is off.
        representingValue = !representingValue;
        var manager = DebugLocalisationPreviewManager.Instance;
        // The type test also fails when there is no manager or no stored setting, so both can be
        // used without a null check afterwards.
        if (representedFilterableDetail == null || manager?.GetFilterSetting(representedFilterableDetail) is not BooleanFilterSettings stored) return;
        stored.filterValue = representingValue;
        manager.RefreshFilterAndSort();
    }

    public void Refresh(BooleanItemDetailDefinition zDetail, BooleanFilterSettings? zStored)
    {
        representedFilterableDetail = zDetail;
        // A stored setting overrides the local value; without one, the user's last choice stays.
        if (zStored != null) representingValue = zStored.filterValue;
        if (valueNameField != null) valueNameField.Text = zDetail.GetFilterDisplayText(representingValue);
    }
}
