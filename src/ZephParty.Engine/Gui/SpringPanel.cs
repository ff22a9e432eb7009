using System.Numerics;
using ZephParty.Engine.Scenes;

namespace ZephParty.Engine.Gui;

/// <summary>
/// Moves its object towards a local position, fast at first and slower near the end, then switches itself off and
/// reports <see cref="OnFinished"/>. On a scroll view's panel it moves the content and keeps the clip region in place.
/// A locked spring jumps to its target at its next update.
/// </summary>
public sealed class SpringPanel : Component
{
    /// <summary>Closer than this (local units) counts as arrived.</summary>
    public const float ARRIVED = 0.01f;

    public Vector3 Target { get; set; }
    public float Strength { get; set; } = 10f;
    public bool IsLocked { get; private set; }

    /// <summary>Told once each time the spring arrives (or jumps there when locked).</summary>
    public Action? OnFinished;

    /// <summary>Starts (or redirects) the spring of an object towards a local position.</summary>
    public static SpringPanel Begin(SceneObject zObject, Vector3 zPosition, float zStrength)
    {
        var sp = zObject.GetComponent<SpringPanel>() ?? zObject.AddComponent<SpringPanel>();
        sp.Target = zPosition;
        sp.Strength = zStrength;
        sp.Enabled = true;
        return sp;
    }

    public void Lock() => IsLocked = true;

    public void Unlock() => IsLocked = false;

    protected internal override void Update() => Advance(SceneObject.World?.Time.UnscaledDeltaTime ?? 0f);

    /// <summary>One step of the spring.</summary>
    public void Advance(float zDelta)
    {
        var before = Transform.LocalPosition;
        Vector3 after;
        bool arrived;
        if (IsLocked)
        {
            after = Target;
            arrived = true;
        }
        else
        {
            float t = 1f - MathF.Exp(-Strength * MathF.Max(0f, zDelta));
            after = Vector3.Lerp(before, Target, t);
            arrived = Vector3.Distance(after, Target) < ARRIVED;
            if (arrived) after = Target;
        }
        MoveTo(before, after);
        if (!arrived) return;
        Enabled = false;
        OnFinished?.Invoke();
    }

    private void MoveTo(Vector3 zBefore, Vector3 zAfter)
    {
        if (zBefore == zAfter) return;
        var sv = GetComponent<ScrollView>();
        if (sv != null) sv.MoveRelative(zAfter - zBefore);
        else Transform.LocalPosition = zAfter;
    }
}
