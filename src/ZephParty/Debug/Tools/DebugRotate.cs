using System.Numerics;
using ZephParty.Engine.Scenes;

namespace ZephParty.Debug.Tools;

/// <summary>Turns its object a fixed angle about the forward axis every frame.</summary>
public class DebugRotate : Component
{
    public float rotspeed;
    private Quaternion rot = Quaternion.Identity;

    protected override void Start() => rot = Quaternion.CreateFromAxisAngle(Vector3.UnitZ, rotspeed * MathF.PI / 180f);

    protected override void Update() => Transform.LocalRotation = rot * Transform.LocalRotation;
}
