/*
 * At start, clones the target into a temporary template, then clones that template into the target
 * numClones times, resetting each copy's local transform.
 */
using System.Globalization;
using System.Numerics;
using ZephParty.Engine.Scenes;

namespace ZephParty.Debug.Tools;

/// <summary>For load tests: fills its target with copies of what it holds at start.</summary>
public class DebugProfliingMegaClone : Component
{
    public SceneObject? target;
    public int numClones = 10;

    protected override void Start()
    {
        if (target == null) return;
        // Cloning the target itself in the loop would also copy the earlier clones, doubling the
        // content on each pass.
        var template = target.Clone(null, "Template");
        for (int i = 0; i < numClones; i++)
        {
            var copy = template.Clone(target, "Clone" + i.ToString(CultureInfo.InvariantCulture));
            copy.Transform.LocalPosition = Vector3.Zero;
            copy.Transform.LocalScale = Vector3.One;
            copy.Transform.LocalRotation = Quaternion.Identity;
        }
        template.DestroyImmediate();
    }
}
