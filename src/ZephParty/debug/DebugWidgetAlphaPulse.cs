/*
 * Update passes the world's delta time to Advance, which adds it to a timer and sets the alpha of
 * the widget looked up in Awake from a sine of that timer.
 */
using ZephParty.Core.Util;
using ZephParty.Engine.Gui;
using ZephParty.Engine.Scenes;

namespace ZephParty.Debug;

/// <summary>Pulses its widget's alpha between two values, one cycle every 2π × <see cref="period"/> seconds.</summary>
public class DebugWidgetAlphaPulse : Component
{
    public Widget? widget;
    public float minAlpha;
    public float maxAlpha = 1f;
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
        // The sine is mapped to 0..1, so timer 0 gives t = 0.5: with the default limits the pulse
        // starts at alpha 0.5, not at minAlpha.
        float t = MoreMathf.NormalisedSin(timer / period);
        if (widget != null) widget.Alpha = minAlpha + (maxAlpha - minAlpha) * t;
    }

    protected override void OnDisable()
    {
        base.OnDisable();
        // Disabling rewinds the pulse, so it restarts from the midpoint.
        timer = 0f;
    }
}
