using System.Numerics;
using ZephParty.Engine.Scenes;

namespace ZephParty.Engine.Gui;

/// <summary>
/// A group of widgets drawn together: panels are drawn in order of depth, and the widgets of a panel in order of
/// theirs. A panel may clip its widgets to a region (centre and size in its local space, moved by the clip offset).
/// Its late refresh refills the geometry of changed widgets.
/// </summary>
public sealed class Panel : Component
{
    private static readonly List<Panel> panels = new();
    private static bool orderDirty;

    private readonly List<Widget> widgets = new();
    private bool widgetOrderDirty;
    private int depth;
    private bool forceRefresh;
    private readonly Vector3[] localCorners = new Vector3[4];
    private readonly Vector3[] worldCorners = new Vector3[4];

    /// <summary>Raised at the start of every panel's late refresh.</summary>
    public static event Action<Panel>? LateRefreshBegin;

    /// <summary>Raised at the end of every panel's late refresh; a listener may ask for one more with
    /// <see cref="ForceLateRefresh"/>.</summary>
    public static event Action<Panel>? LateRefreshEnd;

    /// <summary>Enabled panels, by depth (then by the order they were enabled).</summary>
    public static IReadOnlyList<Panel> SortedPanels
    {
        get
        {
            if (orderDirty)
            {
                SortStable(panels, static (zA, zB) => zA.depth.CompareTo(zB.depth));
                orderDirty = false;
            }
            return panels;
        }
    }

    public int Depth
    {
        get => depth;
        set { if (depth == value) return; depth = value; orderDirty = true; MarkWidgetsChanged(); }
    }

    private float alpha = 1f;

    public float Alpha
    {
        get => alpha;
        set { float v = Math.Clamp(value, 0f, 1f); if (v == alpha) return; alpha = v; Widget.MarkSubtreeChanged(SceneObject, true); }
    }

    /// <summary>This panel's alpha times that of the panels above it.</summary>
    public float FinalAlpha => alpha * Widget.ParentAlpha(SceneObject);

    public Clipping Clipping { get; set; }

    /// <summary>Clip region: centre (x, y) and size (z, w) in local space.</summary>
    public Vector4 BaseClipRegion { get; set; }

    public Vector2 ClipOffset { get; set; }

    public Vector2 ClipSoftness { get; set; }

    /// <summary>Whether the renderer passes per-vertex normals and tangents on to the material.</summary>
    public bool GenerateNormals { get; set; }

    public bool HasClipping => Clipping == Clipping.SoftClip;

    /// <summary>The clip region moved by the clip offset; without clipping the screen's GUI rectangle.</summary>
    public Vector4 FinalClipRegion
    {
        get
        {
            if (Clipping == Clipping.None)
            {
                var root = GetComponentInParent<GuiRoot>();
                float w = root?.ActiveWidth ?? GuiScreen.Width, h = root?.ActiveHeight ?? GuiScreen.Height;
                var o = root == null ? Vector3.Zero : Transform.InverseTransformPoint(root.Transform.Position);
                return new Vector4(o.X, o.Y, w, h);
            }
            var r = BaseClipRegion;
            return new Vector4(r.X + ClipOffset.X, r.Y + ClipOffset.Y, r.Z, r.W);
        }
    }

    public Panel? ParentPanel => SceneObject.Parent?.GetComponentInParent<Panel>();

    public IReadOnlyList<Widget> Widgets
    {
        get
        {
            if (widgetOrderDirty)
            {
                SortStable(widgets, static (zA, zB) => zA.Depth.CompareTo(zB.Depth));
                widgetOrderDirty = false;
            }
            return widgets;
        }
    }

    /// <summary>Bottom-left, top-left, top-right, bottom-right of the final clip region in local space.</summary>
    public Vector3[] LocalCorners
    {
        get
        {
            var r = FinalClipRegion;
            float x0 = r.X - r.Z * 0.5f, y0 = r.Y - r.W * 0.5f, x1 = r.X + r.Z * 0.5f, y1 = r.Y + r.W * 0.5f;
            return GuiCorners.FillLocal(localCorners, x0, y0, x1, y1);
        }
    }

    public Vector3[] WorldCorners
        => GuiCorners.FillWorld(worldCorners, LocalCorners, Transform);

    /// <summary>Left, top, right and bottom side midpoints of the clip region in the space of a transform (world when
    /// none).</summary>
    public Vector3[] GetSides(Transform? zRelativeTo)
        => GuiCorners.Sides(WorldCorners, zRelativeTo);

    /// <summary>Whether a world point lies inside the clip region (always true without clipping).</summary>
    public bool IsVisible(Vector3 zWorldPosition)
    {
        if (Clipping == Clipping.None) return true;
        var p = Transform.InverseTransformPoint(zWorldPosition);
        var r = FinalClipRegion;
        return MathF.Abs(p.X - r.X) <= r.Z * 0.5f && MathF.Abs(p.Y - r.Y) <= r.W * 0.5f;
    }

    /// <summary>How far bounds (min, max in local space) must move to lie inside the clip region; a side that does
    /// not fit is aligned to the region's top or left.</summary>
    public Vector3 CalculateConstrainOffset(Vector2 zMin, Vector2 zMax)
    {
        var r = FinalClipRegion;
        float cx0 = r.X - r.Z * 0.5f, cx1 = r.X + r.Z * 0.5f, cy0 = r.Y - r.W * 0.5f, cy1 = r.Y + r.W * 0.5f;
        return new Vector3(ConstrainAxis(zMin.X, zMax.X, cx0, cx1, true), ConstrainAxis(zMin.Y, zMax.Y, cy0, cy1, false), 0f);
    }

    private static float ConstrainAxis(float zMin, float zMax, float zRegionMin, float zRegionMax, bool zAlignMin)
    {
        float contentSize = zMax - zMin, regionSize = zRegionMax - zRegionMin;
        if (contentSize > regionSize)
        {
            // Bigger than the region: no gap may show at either end.
            if (zMin > zRegionMin) return zRegionMin - zMin;
            if (zMax < zRegionMax) return zRegionMax - zMax;
            return 0f;
        }
        // Fits: keep it inside, pinned to the left or top.
        if (zAlignMin) return zMin != zRegionMin ? zRegionMin - zMin : 0f;
        return zMax != zRegionMax ? zRegionMax - zMax : 0f;
    }

    // ---- widgets ------------------------------------------------------------------------------------------

    internal void AddWidget(Widget zWidget)
    {
        if (widgets.Contains(zWidget)) return;
        widgets.Add(zWidget);
        widgetOrderDirty = true;
    }

    internal void RemoveWidget(Widget zWidget) => widgets.Remove(zWidget);

    internal void MarkWidgetOrderChanged() => widgetOrderDirty = true;

    public void MarkWidgetsChanged()
    {
        foreach (var w in widgets) w.MarkAsChanged();
    }

    protected internal override void OnEnable()
    {
        if (!panels.Contains(this)) panels.Add(this);
        orderDirty = true;
        foreach (var w in SceneObject.GetComponentsInChildren<Widget>()) w.RefreshPanel();
    }

    protected internal override void OnDisable()
    {
        panels.Remove(this);
    }

    protected internal override void OnDestroy()
    {
        panels.Remove(this);
        var orphans = widgets.ToArray();
        widgets.Clear();
        foreach (var w in orphans) if (w.IsAlive) w.RefreshPanel();
    }

    protected internal override void LateUpdate() => LateRefresh();

    /// <summary>Asks the running late refresh to run once more over every widget (at most one extra pass).</summary>
    public void ForceLateRefresh() => forceRefresh = true;

    /// <summary>Refills the geometry of every changed widget; the begin and end notices frame it.</summary>
    public void LateRefresh()
    {
        int guard = 0;
        do
        {
            forceRefresh = false;
            LateRefreshBegin?.Invoke(this);
            var list = Widgets;
            for (int i = 0; i < list.Count; i++)
            {
                var w = list[i];
                if (!w.IsChanged) continue;
                w.UpdateGeometry();
                if (w.Material != null && (w.DrawCall == null || w.DrawCall.BaseMaterial != w.Material || w.DrawCall.Panel != this))
                    w.DrawCall = new GuiDrawCall(this, w.Material);
                else if (w.Material == null) w.DrawCall = null;
            }
            LateRefreshEnd?.Invoke(this);
            if (forceRefresh) MarkWidgetsChanged();
        } while (forceRefresh && ++guard < 2);
        forceRefresh = false;
    }

    private static void SortStable<T>(List<T> zList, Comparison<T> zCompare)
    {
        // Insertion sort: stable, allocation-free and fast on the nearly sorted lists this sees.
        for (int i = 1; i < zList.Count; i++)
        {
            var item = zList[i];
            int j = i - 1;
            while (j >= 0 && zCompare(zList[j], item) > 0)
            {
                zList[j + 1] = zList[j];
                j--;
            }
            zList[j + 1] = item;
        }
    }
}
