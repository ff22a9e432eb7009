using System.Numerics;
using ZephParty.Core.Infrastructure;
using ZephParty.Engine.Mathx;
using ZephParty.Engine.Scenes;

namespace ZephParty.Gui.Layout;

/// <summary>
/// An element of the app's own layouts: a rectangle in its own local space, a dirty flag, and a switch to hide it
/// when it lies outside a visible area. Layout is pulled: a view calls <see cref="RefreshLayout"/> on the top
/// element when it refreshes and the call descends through the containers; nothing runs per frame.
/// </summary>
public class GuiLayoutElement : Component
{
    public bool layoutEnabled = true;
    protected bool flaggedAsDirtySinceLastLayout;
    protected Rect cachedVisibleRect;
    private Transform? cachedTransform;

    public bool LayoutEnabled
    {
        get => layoutEnabled;
        set => layoutEnabled = value;
    }

    public Transform CachedTransform => cachedTransform ??= Transform;

    /// <summary>The flag alone, as set by <see cref="FlagAsDirtySinceLastLayout"/> and cleared by a refresh.</summary>
    public bool IsDirtySinceLastLayout => flaggedAsDirtySinceLastLayout;

    /// <summary>The world rectangle last computed by <see cref="CalculateWorldRect"/>.</summary>
    public Rect CachedVisibleRect => cachedVisibleRect;

    public virtual float LocalWidth => LocalMaxCorner.X - LocalMinCorner.X;

    public virtual float LocalHeight => LocalMaxCorner.Y - LocalMinCorner.Y;

    /// <summary>Bottom-left corner in local space; a plain element occupies no room.</summary>
    public virtual Vector2 LocalMinCorner => Vector2.Zero;

    public virtual Vector2 LocalMaxCorner => Vector2.Zero;

    /// <summary>Where the pivot lies inside the rectangle, as a proportion from the bottom-left corner.</summary>
    public virtual Vector2 PivotOffset
    {
        get
        {
            var min = LocalMinCorner;
            var max = LocalMaxCorner;
            return new Vector2(EngineMath.InverseLerp(min.X, max.X, 0f), EngineMath.InverseLerp(min.Y, max.Y, 0f));
        }
    }

    public virtual bool IsConsideredDirtySinceLastLayout => flaggedAsDirtySinceLastLayout;

    public Vector2 LocalSize => new(LocalWidth, LocalHeight);

    protected override void OnEnable()
    {
        base.OnEnable();
        flaggedAsDirtySinceLastLayout = true;
    }

    protected override void OnDisable()
    {
        base.OnDisable();
        flaggedAsDirtySinceLastLayout = true;
    }

    public void RefreshLayout(bool zOnlyPerformIfDirty)
    {
        if (layoutEnabled && (!zOnlyPerformIfDirty || IsConsideredDirtySinceLastLayout))
            PerformLayoutRefresh(zOnlyPerformIfDirty);
        flaggedAsDirtySinceLastLayout = false;
    }

    protected virtual void PerformLayoutRefresh(bool zOnlyPerformOnChildrenIfDirty)
    {
    }

    /// <summary>The element's content changed: layouts containing it must be redone.</summary>
    public void FlagAsDirtySinceLastLayout() => flaggedAsDirtySinceLastLayout = true;

    public Vector2 GetMinCorner(Transform? zRelativeTo = null) => CarryLocalPoint(LocalMinCorner, zRelativeTo);

    public Vector2 GetMaxCorner(Transform? zRelativeTo = null) => CarryLocalPoint(LocalMaxCorner, zRelativeTo);

    public Vector2 GetCentre(Transform? zRelativeTo = null) => CarryLocalPoint((LocalMinCorner + LocalMaxCorner) * 0.5f, zRelativeTo);

    public Vector2 GetSize(Transform? zRelativeTo = null) => GetMaxCorner(zRelativeTo) - GetMinCorner(zRelativeTo);

    public float GetWidth(Transform? zRelativeTo = null) => GetSize(zRelativeTo).X;

    public float GetHeight(Transform? zRelativeTo = null) => GetSize(zRelativeTo).Y;

    private Vector2 CarryLocalPoint(Vector2 zLocal, Transform? zRelativeTo)
    {
        var world = CachedTransform.TransformPoint(new Vector3(zLocal, 0f));
        if (zRelativeTo != null) world = zRelativeTo.InverseTransformPoint(world);
        return new Vector2(world.X, world.Y);
    }

    public void SetPosition(Vector3 zPosition)
    {
        if (CachedTransform.LocalPosition != zPosition) CachedTransform.LocalPosition = zPosition;
    }

    public void SetRotation(Quaternion zRotation)
    {
        if (CachedTransform.LocalRotation != zRotation) CachedTransform.LocalRotation = zRotation;
    }

    /// <summary>The transformed local corners as edges, so a mirrored element gets a negative width.</summary>
    public void CalculateWorldRect()
    {
        var min = GetMinCorner();
        var max = GetMaxCorner();
        cachedVisibleRect = Rect.MinMaxRect(min.X, min.Y, max.X, max.Y);
    }

    public bool OverlapsWorldRect(Rect zWorldRect)
    {
        CalculateWorldRect();
        return cachedVisibleRect.Overlaps(zWorldRect);
    }

    public virtual void RefreshVisibilityBasedOnRect(Rect zVisibleArea)
    {
        CalculateWorldRect();
        SceneObject.EnsureActive(cachedVisibleRect.Overlaps(zVisibleArea));
    }

    /// <summary>The container rule: own visibility first, then the enabled children unless now hidden.</summary>
    protected void RefreshChildrenVisibility(IReadOnlyList<GuiLayoutElement?> zChildren, Rect zVisibleArea)
    {
        CalculateWorldRect();
        SceneObject.EnsureActive(cachedVisibleRect.Overlaps(zVisibleArea));
        if (!SceneObject.ActiveSelf) return;
        for (int i = 0; i < zChildren.Count; i++)
        {
            var child = zChildren[i];
            if (child != null && child.layoutEnabled) child.RefreshVisibilityBasedOnRect(zVisibleArea);
        }
    }
}
