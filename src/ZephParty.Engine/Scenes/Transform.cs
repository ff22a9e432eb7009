/*
 * Stores local position, rotation and scale, and derives world values through the parent chain of
 * the owning SceneObject, which holds the hierarchy. Each change ends in Touch, which raises
 * Version here and on every descendant, so a node can judge its cached matrix by its own Version
 * alone. Code that alters the parent link must therefore also cause a Touch, as SetParent and
 * AddChildRaw on SceneObject do. World position goes through the matrices, while world rotation
 * and scale are combined separately up the chain.
 */
using System.Numerics;
using ZephParty.Engine.Mathx;

namespace ZephParty.Engine.Scenes;

/// <summary>Position, rotation and scale of a scene object relative to its parent.</summary>
public sealed class Transform
{
    private Vector3 localPosition;
    private Quaternion localRotation = Quaternion.Identity;
    private Vector3 localScale = Vector3.One;
    private Matrix4x4 world;
    /// <summary>
    /// Version starts at 0, so -1 makes the first read build the matrix.
    /// </summary>
    private int worldVersion = -1;

    internal Transform(SceneObject zOwner) { SceneObject = zOwner; }

    public SceneObject SceneObject { get; }

    public Transform? Parent => SceneObject.Parent?.Transform;

    public int ChildCount => SceneObject.ChildCount;

    public Transform GetChild(int zIndex) => SceneObject.GetChild(zIndex).Transform;

    /// <summary>Bumped on every change here or above, so caches can tell a stale world matrix.</summary>
    public int Version { get; private set; }

    public Vector3 LocalPosition { get => localPosition; set { localPosition = value; Touch(); } }
    /// <summary>
    /// Normalized on every write, so repeated products do not drift from unit length.
    /// </summary>
    public Quaternion LocalRotation { get => localRotation; set { localRotation = Quaternion.Normalize(value); Touch(); } }
    public Vector3 LocalScale { get => localScale; set { localScale = value; Touch(); } }

    public Vector3 LocalEulerAngles
    {
        get => EngineMath.ToEuler(localRotation);
        set => LocalRotation = EngineMath.Euler(value);
    }

    /// <summary>Local to parent: scale, then rotate, then translate.</summary>
    public Matrix4x4 LocalMatrix =>
        Matrix4x4.CreateScale(localScale) * Matrix4x4.CreateFromQuaternion(localRotation) * Matrix4x4.CreateTranslation(localPosition);

    /// <summary>Local to world; cached until this transform or one above it changes.</summary>
    public Matrix4x4 LocalToWorldMatrix
    {
        get
        {
            if (worldVersion == Version) return world;
            var m = LocalMatrix;
            var p = Parent;
            // Row vectors apply the left matrix first: local to parent, then parent to world.
            world = p == null ? m : m * p.LocalToWorldMatrix;
            worldVersion = Version;
            return world;
        }
    }

    public Matrix4x4 WorldToLocalMatrix
    {
        get
        {
            Matrix4x4.Invert(LocalToWorldMatrix, out var inv);
            return inv;
        }
    }

    public Vector3 Position
    {
        // Under an unrotated parent at x = 10 with scale 2, local x = 1 reads as 12; setting 12
        // stores (12 - 10) / 2 = 1.
        get => Parent == null ? localPosition : Parent.TransformPoint(localPosition);
        set => LocalPosition = Parent == null ? value : Parent.InverseTransformPoint(value);
    }

    public Quaternion Rotation
    {
        // Quaternion products apply the right factor first, the reverse of the matrix order above.
        // The setter cancels the parent's rotation from the left.
        get => Parent == null ? localRotation : Quaternion.Normalize(Parent.Rotation * localRotation);
        set => LocalRotation = Parent == null ? value : Quaternion.Normalize(Quaternion.Inverse(Parent.Rotation) * value);
    }

    public Vector3 EulerAngles
    {
        get => EngineMath.ToEuler(Rotation);
        set => Rotation = EngineMath.Euler(value);
    }

    /// <summary>World scale, ignoring any skew that rotated non-uniform parents make.</summary>
    public Vector3 LossyScale => Parent == null ? localScale : Parent.LossyScale * localScale;

    /// <summary>
    /// Points take scale, rotation and translation; directions only rotation, keeping their length;
    /// vectors scale and rotation. Unrotated at x = 5 with scale 2, local x = 1 becomes 7, 1 and 2
    /// respectively.
    /// </summary>
    public Vector3 TransformPoint(Vector3 zLocal) => Vector3.Transform(zLocal, LocalToWorldMatrix);
    public Vector3 InverseTransformPoint(Vector3 zWorld) => Vector3.Transform(zWorld, WorldToLocalMatrix);
    public Vector3 TransformDirection(Vector3 zLocal) => Vector3.Transform(zLocal, Rotation);
    public Vector3 InverseTransformDirection(Vector3 zWorld) => Vector3.Transform(zWorld, Quaternion.Inverse(Rotation));
    public Vector3 TransformVector(Vector3 zLocal) => Vector3.TransformNormal(zLocal, LocalToWorldMatrix);
    public Vector3 InverseTransformVector(Vector3 zWorld) => Vector3.TransformNormal(zWorld, WorldToLocalMatrix);

    public Vector3 Right => TransformDirection(Vector3.UnitX);
    public Vector3 Up => TransformDirection(Vector3.UnitY);
    public Vector3 Forward => TransformDirection(Vector3.UnitZ);

    public void SetParent(Transform? zParent, bool zWorldPositionStays = true)
        => SceneObject.SetParent(zParent?.SceneObject, zWorldPositionStays);

    public void SetLocalPositionAndRotation(Vector3 zPosition, Quaternion zRotation)
    {
        // Writes the fields directly so the subtree is touched once, not twice.
        localPosition = zPosition;
        localRotation = Quaternion.Normalize(zRotation);
        Touch();
    }

    /// <summary>
    /// Stores the rotation as given, without normalizing, and still marks the subtree changed.
    /// </summary>
    internal void SetLocalsSilently(Vector3 zPosition, Quaternion zRotation, Vector3 zScale)
    {
        localPosition = zPosition;
        localRotation = zRotation;
        localScale = zScale;
        Touch();
    }

    internal void MarkChanged() => Touch();

    private void Touch()
    {
        Version++;
        // Visits the whole subtree, so a write costs more the more descendants there are.
        for (int i = 0; i < SceneObject.ChildCount; i++)
            SceneObject.GetChild(i).Transform.Touch();
    }
}
