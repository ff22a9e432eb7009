/*
 * Multiplies a widget's HSV brightness by an interpolated factor on each update. The update method
 * computes the factor, and GetColourWithValue applies it to the widget's present colour.
 */
using ZephParty.Engine.Gui;
using ZephParty.Engine.Mathx;

namespace ZephParty.Gui.Timelines.Actors;

/// <summary>Scales a widget's brightness (V of HSV); each update starts from the widget's current colour, so
/// successive updates multiply the brightness again.</summary>
public class WidgetHSVColourTimelineActor : TimelineActor
{
    public Widget? widget;
    public AnimationCurve curve = TimelineActorCurves.Straight();
    public bool onlyTo;
    public float fromValue;
    public float toValue;

    public override void Initialise()
    {
        if (onlyTo && widget != null)
        {
            // The present brightness becomes the starting factor, and must be read before
            // base.Initialise applies proportion 0.
            Color.RGBToHSV(widget.Color, out _, out _, out float v);
            fromValue = v;
        }
        base.Initialise();
    }

    public override void HandleTimelineProportionChange(float zProp)
    {
        if (widget == null) return;
        widget.Color = GetColourWithValue(TimelineActorCurves.Lerp(fromValue, toValue, curve, zProp));
    }

    public virtual Color GetColourWithValue(float zValue)
    {
        if (widget == null) return Color.Black;
        Color.RGBToHSV(widget.Color, out float h, out float s, out float v);
        // The clamped factor can keep or lower the brightness but not raise it: 0.8 with factor
        // 0.5 gives 0.4, and the same factor again gives 0.2.
        var c = Color.HSVToRGB(h, s, v * EngineMath.Clamp01(zValue));
        // The result is opaque whatever alpha the widget had.
        c.a = 1f;
        return c;
    }

    public override bool IsTargetNull() => widget is not { IsAlive: true };
}
