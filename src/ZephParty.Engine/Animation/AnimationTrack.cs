using ZephParty.Engine.Mathx;
using ZephParty.Engine.Scenes;

namespace ZephParty.Engine.Animation;

/// <summary>One curve of a clip, bound to a property of the object at a slash-separated path of child names below
/// the animated object ("" for the object itself).</summary>
[Serializable]
public sealed class AnimationTrack
{
    public string path = "";
    public AnimatedProperty property;
    public AnimationCurve curve = new();

    public AnimationTrack()
    {
    }

    public AnimationTrack(string zPath, AnimatedProperty zProperty, AnimationCurve zCurve)
    {
        path = zPath;
        property = zProperty;
        curve = zCurve;
    }

    /// <summary>Applies the curve's value at a time; a path that names no object does nothing.</summary>
    public void Apply(SceneObject zRoot, float zTime)
    {
        var target = Resolve(zRoot, path);
        if (target == null) return;
        float v = curve.Evaluate(zTime);
        var t = target.Transform;
        switch (property)
        {
            case AnimatedProperty.LocalPositionX: t.LocalPosition = t.LocalPosition with { X = v }; break;
            case AnimatedProperty.LocalPositionY: t.LocalPosition = t.LocalPosition with { Y = v }; break;
            case AnimatedProperty.LocalPositionZ: t.LocalPosition = t.LocalPosition with { Z = v }; break;
            case AnimatedProperty.LocalScaleX: t.LocalScale = t.LocalScale with { X = v }; break;
            case AnimatedProperty.LocalScaleY: t.LocalScale = t.LocalScale with { Y = v }; break;
            case AnimatedProperty.LocalScaleZ: t.LocalScale = t.LocalScale with { Z = v }; break;
            case AnimatedProperty.LocalRotationZ: t.LocalEulerAngles = t.LocalEulerAngles with { Z = v }; break;
            case AnimatedProperty.Active: target.SetActive(v >= 0.5f); break;
        }
    }

    private static SceneObject? Resolve(SceneObject zRoot, string zPath)
    {
        if (string.IsNullOrEmpty(zPath)) return zRoot;
        // Runs for every track in every frame of a playing clip: the path is walked in place, not split.
        var current = zRoot;
        var rest = zPath.AsSpan();
        while (true)
        {
            int slash = rest.IndexOf('/');
            var part = slash < 0 ? rest : rest[..slash];
            SceneObject? next = null;
            var children = current.Children;
            for (int i = 0; i < children.Count; i++)
            {
                var child = children[i];
                if (!child.IsDestroyed && part.SequenceEqual(child.Name)) { next = child; break; }
            }
            if (next == null) return null;
            current = next;
            if (slash < 0) return current;
            rest = rest[(slash + 1)..];
        }
    }
}
