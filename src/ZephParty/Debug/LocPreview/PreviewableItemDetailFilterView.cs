/*
 * Switches the filter of one column on or off and shows the settings view that suits its type. The
 * manager holds the filter state: a stored setting means on, none means off. A press reads that
 * state and reverses it, taking the first value from the settings view; Refresh reads it again to
 * update the visuals. Refresh has to run before a press can have an effect, because it supplies
 * the detail.
 */
using ZephParty.Core.Infrastructure;
using ZephParty.Engine.Gui;
using ZephParty.Engine.Scenes;
using ZephParty.Gui.Layout;
using ZephParty.Gui.Widgets;

namespace ZephParty.Debug.LocPreview;

/// <summary>Turns one column's filter on and off and holds its settings view.</summary>
public class PreviewableItemDetailFilterView : WidgetLayoutElement
{
    public SceneObject? filterOnVisual;
    public GuiSimpleButtonView? toggleButton;
    public Label? nameLabel;
    public PreviewableItemDetailBooleanFilterSettingsView? booleanSettings;
    public PreviewableItemDetailStringFilterSettingsView? stringSettings;
    private IFilterableItemDetail? representedFilterableDetail;

    protected override void Awake()
    {
        base.Awake();
        toggleButton?.ButtonClickedEvent.RegisterListener(HandleTogglePressed);
    }

    public void HandleTogglePressed()
    {
        var manager = DebugLocalisationPreviewManager.Instance;
        if (manager == null || representedFilterableDetail == null) return;
        // Turning a filter on hands over what the settings view already holds, so text typed or a
        // value flipped beforehand applies at once. Without a boolean settings view the filter
        // starts as false. A filterable detail that is neither boolean nor string is left off.
        if (manager.GetFilterSetting(representedFilterableDetail) != null) manager.EnsureFilterOff(representedFilterableDetail);
        else if (representedFilterableDetail is BooleanItemDetailDefinition)
            manager.EnsureFilterOn(representedFilterableDetail, new BooleanFilterSettings(booleanSettings?.RepresentingValue ?? false));
        else if (representedFilterableDetail is StringItemDetailDefinition)
            manager.EnsureFilterOn(representedFilterableDetail, new StringFilterSettings(stringSettings?.CurrentText));
    }

    public void Refresh(IFilterableItemDetail zDetail)
    {
        representedFilterableDetail = zDetail;
        var stored = DebugLocalisationPreviewManager.Instance?.GetFilterSetting(zDetail);
        filterOnVisual?.EnsureActive(stored != null);
        if (nameLabel != null) nameLabel.Text = zDetail.Name;
        // Views are reused for other details, so both settings views are switched here on every
        // refresh; otherwise one from an earlier column type could stay visible.
        booleanSettings?.SceneObject.EnsureActive(zDetail is BooleanItemDetailDefinition);
        // The "as" cast gives null when the filter is off, which tells the settings view to keep
        // its own value.
        if (zDetail is BooleanItemDetailDefinition boolean) booleanSettings?.Refresh(boolean, stored as BooleanFilterSettings);
        stringSettings?.SceneObject.EnsureActive(zDetail is StringItemDetailDefinition);
        if (zDetail is StringItemDetailDefinition text) stringSettings?.Refresh(text);
    }
}
