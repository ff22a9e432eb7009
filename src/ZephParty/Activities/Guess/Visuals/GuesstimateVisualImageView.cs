using System.Numerics;
using ZephParty.Engine.Gui;
using ZephParty.Engine.Media;
using ZephParty.Engine.Scenes;

namespace ZephParty.Activities.Guess.Visuals;

/// <summary>An object drawn as one image, scaled so its width is the object's size in picture units.</summary>
public class GuesstimateVisualImageView : GuesstimateVisualObjectView
{
    public const int MISSING_IMAGE_SIZE = 100;

    public TextureWidget? childTexture;

    public override Transform? ChildTransform() => childTexture?.Transform;

    /// <summary>At the texture's pixel size; with none, nothing is drawn in a 100 x 100 area.</summary>
    public override void PopulateImage(Texture2D? zTexture)
    {
        if (childTexture == null) return;
        childTexture.MainTexture = zTexture;
        childTexture.SetDimensions(zTexture?.Width ?? MISSING_IMAGE_SIZE, zTexture?.Height ?? MISSING_IMAGE_SIZE);
        childTexture.Alpha = zTexture == null ? 0f : 1f;
    }

    /// <summary>Puts the image point (x, y), counted 0 to 1 from the bottom left, at the object's origin.</summary>
    public override void PopulatePivot(float? zX, float? zY)
    {
        if (childTexture == null) return;
        var t = childTexture.Transform;
        var p = t.LocalPosition;
        var offset = childTexture.PivotOffset;
        var scale = t.LocalScale;
        float x = zX is { } px ? (offset.X - px) * childTexture.Width * scale.X : p.X;
        float y = zY is { } py ? (offset.Y - py) * childTexture.Height * scale.Y : p.Y;
        t.LocalPosition = new Vector3(x, y, p.Z);
    }

    public override void PopulateDepth(int? zDepth)
    {
        if (childTexture != null && zDepth is { } d) childTexture.Depth = d;
    }

    /// <summary>The drawn width is the size (or the standard size when the width does not follow the slider); the
    /// height keeps the image's proportions times the stretch, or follows the slider size when only it does.</summary>
    public override void ApplyScale(float zStandardSize, float zStretch, float zSliderScaledSize, bool zResizeX, bool zResizeY)
    {
        if (childTexture == null) return;
        float u = childTexture.Width * childTexture.Transform.LocalScale.X;
        if (u == 0f) return;
        var scale = new Vector3((zResizeX ? zSliderScaledSize : zStandardSize) / u, (zResizeY ? zSliderScaledSize : zStandardSize) / u * zStretch, 1f);
        if (Transform.LocalScale != scale) Transform.LocalScale = scale;
    }

    public override Vector3 GetPositionOfAnchorPointInWorld(Vector2 zAnchorPoint)
    {
        if (childTexture == null) return Transform.Position;
        var corners = childTexture.WorldCorners;
        Vector3 b = corners[0], t = corners[2];
        return new Vector3(b.X + (t.X - b.X) * zAnchorPoint.X, b.Y + (t.Y - b.Y) * zAnchorPoint.Y, (b.Z + t.Z) * 0.5f);
    }

    public override Vector2 VisualSize()
    {
        if (childTexture == null) return Vector2.Zero;
        var own = Transform.LocalScale;
        var widget = childTexture.Transform.LocalScale;
        return new Vector2(own.X * widget.X * childTexture.Width, own.Y * widget.Y * childTexture.Height);
    }

    public override Vector2 VisualPivotOffset()
    {
        if (childTexture == null) return Vector2.Zero;
        var t = childTexture.Transform;
        var corners = childTexture.LocalCorners;
        var s = t.LocalScale;
        var p = t.LocalPosition;
        var low = new Vector2(p.X + corners[0].X * s.X, p.Y + corners[0].Y * s.Y);
        var high = new Vector2(p.X + corners[2].X * s.X, p.Y + corners[2].Y * s.Y);
        return OffsetOfOrigin(low, high);
    }
}
