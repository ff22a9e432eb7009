using System.Numerics;
using ZephParty.Engine.Mathx;

namespace ZephParty.Engine.Animation;

/// <summary>One live particle, in the particle system's local space.</summary>
public struct Particle
{
    public Vector3 position;
    public Vector3 velocity;
    public float age;
    public float lifetime;
    public float size;
    public Color color;

    public readonly float NormalizedAge => lifetime > 0f ? age / lifetime : 1f;
}
