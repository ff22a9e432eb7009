using System.Numerics;
using ZephParty.Engine.Mathx;
using ZephParty.Engine.Media;

namespace ZephParty.Engine.Rendering;

/// <summary>A flat picture that always faces the camera drawing it: a quad of <see cref="Size"/> world units
/// (times the object's scale) centred on the object, drawn after the solid meshes. It shows its own picture, or else
/// its material's main texture.</summary>
public sealed class BillboardRenderer : MeshRenderer
{
    public Texture? texture;
    public Vector2 size = Vector2.One;
    public Color tint = Color.White;

    public Texture? Texture { get => texture; set => texture = value; }
    public Vector2 Size { get => size; set => size = value; }
    public Color Tint { get => tint; set => tint = value; }

    /// <summary>The four corners (bottom left, bottom right, top right, top left) facing a camera.</summary>
    public void GetCorners(SceneCamera zCamera, Span<Vector3> zCorners)
    {
        var centre = Transform.Position;
        var scale = Transform.LossyScale;
        var right = zCamera.Transform.Right * (size.X * 0.5f * scale.X);
        var up = zCamera.Transform.Up * (size.Y * 0.5f * scale.Y);
        zCorners[0] = centre - right - up;
        zCorners[1] = centre + right - up;
        zCorners[2] = centre + right + up;
        zCorners[3] = centre - right + up;
    }
}
