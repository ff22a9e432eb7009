using System.Numerics;
using ZephParty.Engine.Scenes;

namespace ZephParty.Engine.Gui;

/// <summary>A hit volume on a scene object, tested by rays from a GUI camera.</summary>
public abstract class Collider : Component
{
    private static readonly List<Collider> collidersEnabled = new();

    /// <summary>Every enabled collider, for hit tests.</summary>
    internal static List<Collider> AllEnabled => collidersEnabled;

    protected internal override void OnEnable() { if (!collidersEnabled.Contains(this)) collidersEnabled.Add(this); }

    protected internal override void OnDisable() => collidersEnabled.Remove(this);

    protected internal override void OnDestroy() => collidersEnabled.Remove(this);

    /// <summary>Distance along the ray (a unit direction in world space) to the first hit, or false.</summary>
    public abstract bool Raycast(Vector3 zOrigin, Vector3 zDirection, out float zDistance);
}
