using System.Numerics;
using ZephParty.Engine.Gui;
using ZephParty.Engine.Scenes;

namespace ZephParty.Shell;

/// <summary>The hand hint's look: it fades in and sweeps right to left, as a swipe would.</summary>
public class HandHintMotion : Component
{
    public Widget? widget;
    public float sweep = 360f;
    public float period = 1.4f;
    public float fadeIn = 0.4f;

    private float time;
    private Vector3 home;
    private bool homeSet;

    protected override void OnEnable()
    {
        time = 0f;
        if (!homeSet)
        {
            home = Transform.LocalPosition;
            homeSet = true;
        }
    }

    protected override void Update()
    {
        if (widget == null) return;
        time += SceneObject.World?.Time.DeltaTime ?? 0f;
        float phase = time % period / period;
        Transform.LocalPosition = home + new Vector3(sweep * (0.5f - phase), 0f, 0f);
        // Faded in at first and at the start of each sweep, out at its end.
        float edge = MathF.Min(1f, MathF.Min(phase, 1f - phase) * 6f);
        widget.Alpha = MathF.Min(1f, time / fadeIn) * edge;
    }
}
