using ZephParty.Engine.Gui;
using ZephParty.Engine.Mathx;

namespace ZephParty.Debug.Tools;

/// <summary>Pulses its widget's colour between two colours, one cycle every 2π × <see cref="DebugWidgetPulse.period"/> seconds.</summary>
public class DebugWidgetColourPulse : DebugWidgetPulse
{
    public Color colour1 = Color.White;
    public Color colour2 = Color.White;

    protected override void Apply(Widget zWidget, float zPoint)
        => zWidget.Color = new Color(colour1.r + (colour2.r - colour1.r) * zPoint, colour1.g + (colour2.g - colour1.g) * zPoint,
            colour1.b + (colour2.b - colour1.b) * zPoint, colour1.a + (colour2.a - colour1.a) * zPoint);
}
