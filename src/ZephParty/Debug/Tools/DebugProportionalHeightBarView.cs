/*
 * Start records the height of the object's own widget as the full bar, and each DoUpdate call
 * sizes the fill against it and rewrites the label.
 */
using System.Globalization;
using ZephParty.Engine.Gui;
using ZephParty.Engine.Scenes;

namespace ZephParty.Debug.Tools;

/// <summary>A bar filled in proportion to a value, with the value written beside it.</summary>
public class DebugProportionalHeightBarView : Component
{
    public float maxFill = 1f;
    public string units = "";
    public Widget? fillWidget;
    public Label? label;
    private int totalHeight;

    public int TotalHeight => totalHeight;

    protected override void Start() => totalHeight = GetComponent<Widget>()?.Height ?? 0;

    public void DoUpdate(float zValue)
    {
        // With maxFill 2 and a full height of 200, a value of 0.5 gives 50. A maxFill of zero
        // would divide by zero, so the fill is then left alone.
        if (fillWidget != null && maxFill != 0f) fillWidget.Height = (int)MathF.Round(zValue / maxFill * totalHeight);
        if (label != null) label.Text = zValue.ToString("0.0", CultureInfo.InvariantCulture) + units;
    }
}
