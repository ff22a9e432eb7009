/*
 * Update passes the world's delta time to Advance, which adds it to a timer and blends the colour
 * of the widget looked up in Awake by a sine of that timer.
 */
using ZephParty.Core.Util;
using ZephParty.Engine.Gui;
using ZephParty.Engine.Mathx;
using ZephParty.Engine.Scenes;

namespace ZephParty.Debug;

/// <summary>Pulses its widget's colour between two colours, one cycle every 2π × <see cref="period"/> seconds.</summary>
public class DebugWidgetColourPulse : Component
{
    public Widget? widget;
    public Color colour1 = Color.White;
    public Color colour2 = Color.White;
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
        // Without a world the step is 0: the colour is still written, but the pulse stands still.
        Advance(World?.Time.DeltaTime ?? 0f);
    }

    public void Advance(float zDeltaTime)
    {
        timer += zDeltaTime;
        float t = MoreMathf.NormalisedSin(timer / period);
        // Alpha is blended like the other channels. At timer 0, t is 0.5, so red 0 and red 1 start
        // at 0.5 and move towards colour2 first.
        if (widget != null)
            widget.Color = new Color(colour1.r + (colour2.r - colour1.r) * t, colour1.g + (colour2.g - colour1.g) * t,
                colour1.b + (colour2.b - colour1.b) * t, colour1.a + (colour2.a - colour1.a) * t);
    }

    protected override void OnDisable()
    {
        base.OnDisable();
        timer = 0f;
    }
}
