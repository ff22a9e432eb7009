/*
 * Ties a slider to the running detector's cascade multiplier in both directions. Start listens for
 * changes and loads the present value; after that each change goes through OnValueChanged to the
 * plug-in and the label. With no plug-in, a change still updates the label.
 */
using System.Globalization;
using ZephParty.Engine.Gui;
using ZephParty.Engine.Scenes;
using ZephParty.Gui.Widgets;

namespace ZephParty.Camera.FaceTracking.Diagnostics;

/// <summary>A slider for the detector's cascade multiplier, with its value to four decimals.</summary>
public class DebugFaceDetectionQualitySliderVew : Component
{
    public QuantisedGuiSliderView? slider;
    public Label? valueLabel;

    protected override void Start()
    {
        if (slider == null) return;
        slider.ValueChangedEvent.RegisterListener(OnValueChanged);
        var plugin = FaceDetectionRootObject.Instance?.HybridPlugin;
        if (plugin == null) return;
        // Set without notifying, so showing the detector's value does not send it straight back
        // through OnValueChanged.
        slider.SetValueWithoutNotify(plugin.CascadeMultiplier);
        ShowValue(plugin.CascadeMultiplier);
    }

    private void OnValueChanged(float zValue)
    {
        FaceDetectionRootObject.Instance?.HybridPlugin?.SetCascadeMultiplier(zValue);
        ShowValue(zValue);
    }

    private void ShowValue(float zValue)
    {
        if (valueLabel != null) valueLabel.Text = zValue.ToString("0.0000", CultureInfo.InvariantCulture);
    }
}
