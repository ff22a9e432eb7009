/*
 * Stores the widget's colour as HSV on Initialise and adds an interpolated offset to the stored
 * brightness, so updates do not build on one another.
 */
using ZephParty.Engine.Mathx;

namespace ZephParty.Gui.Timelines.Actors;

/// <summary>Raises (or lowers) the brightness of the colour the widget had when initialised.</summary>
public class WidgetColourByHSVValueTimelineActor : WidgetHSVColourTimelineActor
{
    public float h;
    public float s;
    public float v;

    public override void Initialise()
    {
        if (widget != null) Color.RGBToHSV(widget.Color, out h, out s, out v);
        base.Initialise();
    }

    public override void HandleTimelineProportionChange(float zProp)
    {
        if (widget == null) return;
        float value = TimelineActorCurves.Lerp(0f, toValue, curve, zProp);
        // With v 0.7 and toValue 0.5, the end sum of 1.2 is clamped to 1.
        var c = Color.HSVToRGB(h, s, EngineMath.Clamp01(v + value));
        c.a = 1f;
        widget.Color = c;
    }
}
