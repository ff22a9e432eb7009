using ZephParty.Core.Util;
using ZephParty.Engine.Gui;
using ZephParty.Engine.Scenes;

namespace ZephParty.Debug.Tools;

/// <summary>Pulses something of its widget, one cycle every 2π × <see cref="period"/> seconds, from the start of
/// the cycle again each time it is enabled.</summary>
public abstract class DebugWidgetPulse : Component
{
    public Widget? widget;
    public float period = 1f;
    public float timer;

    protected override void Awake()
    {
        base.Awake();
        widget = SceneObject.GetComponent<Widget>();
    }

    protected override void Update()
    {
        base.Update();
        Advance(World?.Time.DeltaTime ?? 0f);
    }

    public void Advance(float zDeltaTime)
    {
        timer += zDeltaTime;
        float t = MoreMathf.NormalisedSin(timer / period);
        if (widget != null) Apply(widget, t);
    }

    /// <summary>Sets the widget to the point of the pulse, from 0 to 1.</summary>
    protected abstract void Apply(Widget zWidget, float zPoint);

    protected override void OnDisable()
    {
        base.OnDisable();
        timer = 0f;
    }
}
