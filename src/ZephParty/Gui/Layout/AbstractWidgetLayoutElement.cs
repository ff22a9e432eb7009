using System.Numerics;
using ZephParty.Engine.Gui;

namespace ZephParty.Gui.Layout;

/// <summary>A layout element whose rectangle is a toolkit widget's. A widget resized by anything (anchoring, a
/// timeline, a label's text) leaves its element dirty until the element's next layout.</summary>
public abstract class AbstractWidgetLayoutElement : GuiLayoutElement
{
    protected Vector2? localMinCornerLastLayoutRefresh;
    protected Vector2? localMaxCornerLastLayoutRefresh;

    public abstract Widget? Widget { get; }

    public override float LocalWidth => Widget?.Width ?? 0;

    public override float LocalHeight => Widget?.Height ?? 0;

    public override Vector2 LocalMinCorner => WidgetCorner(0);

    public override Vector2 LocalMaxCorner => WidgetCorner(2);

    public override bool IsConsideredDirtySinceLastLayout
    {
        get
        {
            if (localMinCornerLastLayoutRefresh is not { } min || localMaxCornerLastLayoutRefresh is not { } max) return true;
            if (LocalMinCorner != min || LocalMaxCorner != max) return true;
            return flaggedAsDirtySinceLastLayout;
        }
    }

    protected override void PerformLayoutRefresh(bool zOnlyPerformOnChildrenIfDirty)
    {
        base.PerformLayoutRefresh(zOnlyPerformOnChildrenIfDirty);
        localMinCornerLastLayoutRefresh = LocalMinCorner;
        localMaxCornerLastLayoutRefresh = LocalMaxCorner;
    }

    /// <summary>A local corner of the widget (0 bottom left, 2 top right); the origin without a widget.</summary>
    private Vector2 WidgetCorner(int zIndex)
    {
        var w = Widget;
        if (w == null) return Vector2.Zero;
        var c = w.LocalCorners[zIndex];
        return new Vector2(c.X, c.Y);
    }

    public Vector3[] GetWidgetsWorldCorners() => Widget?.WorldCorners ?? new Vector3[4];

    public void SetWidth(float zWidth) => SetWidth((int)MathF.Floor(zWidth));

    public void SetWidth(int zWidth)
    {
        var w = Widget;
        if (w == null || w.Width == zWidth) return;
        w.Width = zWidth;
        FlagAsDirtySinceLastLayout();
    }

    public void SetHeight(int zHeight)
    {
        var w = Widget;
        if (w == null || w.Height == zHeight) return;
        w.Height = zHeight;
        FlagAsDirtySinceLastLayout();
    }

    /// <summary>Scales so the widget appears <paramref name="zDesiredWidth"/> wide. A widget of width 0 has no
    /// such scale; it is left as it is rather than given an infinite or undefined one.</summary>
    public virtual void SetScaleToMatchWidth(float zDesiredWidth, bool zOnlyScaleX)
    {
        var w = Widget;
        if (w == null || w.Width == 0) return;
        float f = zDesiredWidth / w.Width;
        var old = CachedTransform.LocalScale;
        ApplyScale(zOnlyScaleX ? new Vector3(f, old.Y, old.Z) : new Vector3(f, f, f));
    }

    /// <summary>As <see cref="SetScaleToMatchWidth"/> for the height; a widget of height 0 is left as it is.</summary>
    public virtual void SetScaleToMatchHeight(float zDesiredHeight, bool zOnlyScaleY)
    {
        var w = Widget;
        if (w == null || w.Height == 0) return;
        float f = zDesiredHeight / w.Height;
        var old = CachedTransform.LocalScale;
        ApplyScale(zOnlyScaleY ? new Vector3(old.X, f, old.Z) : new Vector3(f, f, f));
    }

    private void ApplyScale(Vector3 zScale)
    {
        if (CachedTransform.LocalScale == zScale) return;
        CachedTransform.LocalScale = zScale;
        FlagAsDirtySinceLastLayout();
    }
}
