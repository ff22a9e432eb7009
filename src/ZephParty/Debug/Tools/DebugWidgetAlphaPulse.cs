using ZephParty.Engine.Gui;

namespace ZephParty.Debug.Tools;

/// <summary>Pulses its widget's alpha between two values, one cycle every 2π × <see cref="DebugWidgetPulse.period"/> seconds.</summary>
public class DebugWidgetAlphaPulse : DebugWidgetPulse
{
    public float minAlpha;
    public float maxAlpha = 1f;

    protected override void Apply(Widget zWidget, float zPoint) => zWidget.Alpha = minAlpha + (maxAlpha - minAlpha) * zPoint;
}
