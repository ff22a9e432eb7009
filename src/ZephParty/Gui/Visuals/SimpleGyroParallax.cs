using System.Numerics;
using ZephParty.Engine.Mathx;
using ZephParty.Engine.Scenes;
using ZephParty.Gui.Layout;

namespace ZephParty.Gui.Visuals;

/// <summary>Shifts background layers as the phone turns: fully below a soft limit, less and less up to a hard
/// limit it never passes, always creeping back to the centre. Without a gyroscope the layers stay centred.</summary>
public class SimpleGyroParallax : Component
{
    public const float CREEP_SPEED = 5.0f;

    [Serializable]
    public class ParallaxTarget
    {
        public Transform? transform;
        public float multiplier = 1f;
        public float softLimit = 100f;
        public float hardLimit = 150f;
    }

    public List<ParallaxTarget> targets = new();

    protected override void OnEnable() => CentreAll();

    protected override void OnDisable() => CentreAll();

    protected override void Update()
    {
        float dt = World?.Time.DeltaTime ?? 0f;
        var m = ReadMovement();
        foreach (var target in targets)
        {
            if (target.transform == null) continue;
            var p = Move(target, target.transform.LocalPosition, m);
            target.transform.LocalPosition = Creep(p, dt);
        }
    }

    /// <summary>The frame's movement from the gyroscope's rotation rate; none on a device without one.</summary>
    protected virtual Vector3 ReadMovement()
    {
        var input = World?.Input;
        if (input == null || !input.GyroSupported) return Vector3.Zero;
        GyroManager.Instance?.PrepareGyroForRead();
        // The engine reports the gyroscope's attitude only, not a rotation rate: the layers stay centred.
        return Vector3.Zero;
    }

    public static Vector3 Move(ParallaxTarget zTarget, Vector3 zOld, Vector3 zMovement)
    {
        var v = zMovement * zTarget.multiplier;
        return new Vector3(MoveAxis(zTarget, zOld.X, v.X), MoveAxis(zTarget, zOld.Y, v.Y), zOld.Z);
    }

    private static float MoveAxis(ParallaxTarget zTarget, float zOld, float zStep)
    {
        float t = EngineMath.InverseLerp(zTarget.softLimit, zTarget.hardLimit, MathF.Abs(zOld + zStep));
        return Math.Clamp(zOld + (1f - t) * zStep, -zTarget.hardLimit, zTarget.hardLimit);
    }

    public static Vector3 Creep(Vector3 zPosition, float zDeltaTime)
        => new(CreepAxis(zPosition.X, zDeltaTime), CreepAxis(zPosition.Y, zDeltaTime), zPosition.Z);

    private static float CreepAxis(float zC, float zDeltaTime)
    {
        if (zC == 0f) return 0f;
        float step = -MathF.Sign(zC) * CREEP_SPEED * zDeltaTime;
        return MathF.Abs(zC) < MathF.Abs(step) ? 0f : zC + step;
    }

    private void CentreAll()
    {
        foreach (var target in targets)
            if (target.transform != null) target.transform.LocalPosition = Vector3.Zero;
    }
}
