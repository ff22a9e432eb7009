using System.Globalization;
using System.Numerics;
using ZephParty.Engine.Scenes;
using ZephParty.Gui.Timelines.Steps;

namespace ZephParty.Gui.Looks;

/// <summary>A sequence step that moves and scales one object from a start to an end look over its duration, on an
/// ease-out curve; the shell's intros and outros are made of it.</summary>
public class ShellTweenSequenceStep : Component, ISequenceStep
{
    public SceneObject? target;
    public float duration = 0.3f;
    public Vector3 fromOffset, toOffset;
    public float fromScale = 1f, toScale = 1f;

    private float elapsed = -1f;

    public bool HasFinished => elapsed >= duration;

    public bool RunConcurrently => false;

    public void Begin()
    {
        elapsed = 0f;
        Apply(0f);
    }

    public void Advance(float zDeltaTime)
    {
        if (elapsed < 0f) Begin();
        elapsed = MathF.Min(elapsed + zDeltaTime, duration);
        Apply(duration <= 0f ? 1f : elapsed / duration);
    }

    public static float EaseOut(float zT)
    {
        float u = 1f - Math.Clamp(zT, 0f, 1f);
        return 1f - u * u * u;
    }

    private void Apply(float zT)
    {
        if (target == null || target.IsDestroyed) return;
        float k = EaseOut(zT);
        target.Transform.LocalPosition = Vector3.Lerp(fromOffset, toOffset, k);
        float s = fromScale + (toScale - fromScale) * k;
        target.Transform.LocalScale = new Vector3(s, s, 1f);
    }

    public string GenerateInspectorDisplayMessage()
        => "Tween " + (target?.Name ?? "nothing") + " over " + duration.ToString(CultureInfo.InvariantCulture) + " seconds.";
}
