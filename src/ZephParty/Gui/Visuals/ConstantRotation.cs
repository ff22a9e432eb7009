using System.Numerics;
using ZephParty.Engine.Mathx;
using ZephParty.Engine.Scenes;

namespace ZephParty.Gui.Visuals;

/// <summary>Spins its object about the parent's Z axis at a constant speed.</summary>
public class ConstantRotation : Component
{
    public float rotationSpeed;

    protected override void Update()
    {
        float dt = World?.Time.DeltaTime ?? 0f;
        var turn = Quaternion.CreateFromAxisAngle(Vector3.UnitZ, rotationSpeed * dt * EngineMath.DEG2RAD);
        // Turn applied on the parent's side of the current rotation.
        Transform.LocalRotation = Quaternion.Concatenate(Transform.LocalRotation, turn);
    }
}
