/*
 * Draws the detector's size limits and current size as bars scaled from one reference widget.
 * Start looks for the monitor beside the tracking plugin, and Update passes its three sizes to the
 * public Show, which handles each bar and label pair through the private overload. Until there is
 * a monitor, Update leaves the widgets untouched.
 */
using System.Globalization;
using ZephParty.Camera.FaceTracking;
using ZephParty.Engine.Gui;
using ZephParty.Engine.Scenes;

namespace ZephParty.Debug.Tools;

/// <summary>Shows the face size window the detector searches as bars against a full-size bar, with the values.</summary>
public class DebugFaceDetectionSizeView : Component
{
    public Widget? fullSizeWidget;
    public Widget? upperLimitWidget;
    public Widget? lowerLimitWidget;
    public Widget? actualSizeWidget;
    public Label? upperLimitValue;
    public Label? lowerLimitValue;
    public Label? actualValue;
    public FaceSizeAdjustmentMonitor? sizeMonitor;

    protected override void Start()
    {
        base.Start();
        // Without a tracking root the monitor the scene gave (if any) is kept.
        var plugin = FaceDetectionRootObject.Instance?.HybridPlugin;
        var monitor = plugin?.SceneObject.GetComponent<FaceSizeAdjustmentMonitor>();
        if (monitor != null) sizeMonitor = monitor;
    }

    protected override void Update()
    {
        base.Update();
        if (sizeMonitor == null) return;
        Show(sizeMonitor.MaxSize, sizeMonitor.MinSize, sizeMonitor.Size);
    }

    /// <summary>
    /// Takes plain values, so the bars can also be set without a monitor.
    /// </summary>
    public void Show(float zUpper, float zLower, float zActual)
    {
        Show(upperLimitWidget, upperLimitValue, zUpper);
        Show(lowerLimitWidget, lowerLimitValue, zLower);
        Show(actualSizeWidget, actualValue, zActual);
    }

    private void Show(Widget? zBar, Label? zLabel, float zValue)
    {
        // The value is a fraction of the full-size bar in both directions: 0.25 of a 200 by 100
        // bar gives 50 by 25. It is not clamped, so a value above 1 draws past the full size.
        if (zBar != null && fullSizeWidget != null) zBar.SetDimensions(fullSizeWidget.Width * zValue, fullSizeWidget.Height * zValue);
        // The label is written even when a bar is missing, with a decimal point in any locale.
        if (zLabel != null) zLabel.Text = zValue.ToString("0.00", CultureInfo.InvariantCulture);
    }
}
