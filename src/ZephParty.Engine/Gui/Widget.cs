using System.Numerics;
using ZephParty.Engine.Mathx;
using ZephParty.Engine.Media;
using ZephParty.Engine.Scenes;

namespace ZephParty.Engine.Gui;

/// <summary>
/// Base of every drawn GUI element: a rectangle of whole GUI units around the object's pivot, with a depth inside
/// its panel, a colour and a changed mark. Its geometry is refilled (through <see cref="OnFill"/>) only when marked
/// changed; moving the object does not refill it.
/// </summary>
public class Widget : Component
{
    private int width = 100;
    private int height = 100;
    private int depth;
    private Pivot pivot = Pivot.Center;
    private Color color = Color.White;
    private Material? material;
    private Panel? panel;
    private bool panelSearched;
    private readonly Vector3[] localCorners = new Vector3[4];
    private readonly Vector3[] worldCorners = new Vector3[4];

    public Widget()
    {
        LeftAnchor = new AnchorPoint(0f);
        RightAnchor = new AnchorPoint(1f);
        BottomAnchor = new AnchorPoint(0f);
        TopAnchor = new AnchorPoint(1f);
    }

    /// <summary>The geometry last filled, in the widget's local space.</summary>
    public GuiGeometry Geometry { get; } = new();

    /// <summary>True when the geometry must be refilled before the next draw.</summary>
    public bool IsChanged { get; private set; } = true;

    public void MarkAsChanged() => IsChanged = true;

    // ---- size and pivot -----------------------------------------------------------------------------------

    public int Width
    {
        get => width;
        set { int v = Math.Max(0, value); if (v == width) return; width = v; OnSizeChanged(); }
    }

    public int Height
    {
        get => height;
        set { int v = Math.Max(0, value); if (v == height) return; height = v; OnSizeChanged(); }
    }

    /// <summary>Sets both sizes, rounded to whole units (halves to even).</summary>
    public void SetDimensions(float zWidth, float zHeight)
    {
        Width = EngineMath.RoundToInt(zWidth);
        Height = EngineMath.RoundToInt(zHeight);
    }

    public Vector2 LocalSize => new(width, height);

    protected virtual void OnSizeChanged() => MarkAsChanged();

    public Pivot Pivot
    {
        get => pivot;
        set { if (pivot == value) return; pivot = value; MarkAsChanged(); }
    }

    /// <summary>Where the pivot lies in the rectangle, (0, 0) bottom-left to (1, 1) top-right.</summary>
    public Vector2 PivotOffset => GetPivotOffset(pivot);

    public static Vector2 GetPivotOffset(Pivot zPivot) => zPivot switch
    {
        Pivot.TopLeft => new(0f, 1f),
        Pivot.Top => new(0.5f, 1f),
        Pivot.TopRight => new(1f, 1f),
        Pivot.Left => new(0f, 0.5f),
        Pivot.Center => new(0.5f, 0.5f),
        Pivot.Right => new(1f, 0.5f),
        Pivot.BottomLeft => new(0f, 0f),
        Pivot.Bottom => new(0.5f, 0f),
        _ => new(1f, 0f),
    };

    /// <summary>The rectangle in local space as drawn: (x0, y0, x1, y1), pivot applied.</summary>
    public virtual Vector4 DrawingDimensions
    {
        get
        {
            var p = PivotOffset;
            float x0 = -p.X * width, y0 = -p.Y * height;
            return new Vector4(x0, y0, x0 + width, y0 + height);
        }
    }

    /// <summary>Bottom-left, top-left, top-right, bottom-right in local space. The array is reused.</summary>
    public Vector3[] LocalCorners
    {
        get
        {
            var p = PivotOffset;
            float x0 = -p.X * width, y0 = -p.Y * height, x1 = x0 + width, y1 = y0 + height;
            return GuiCorners.FillLocal(localCorners, x0, y0, x1, y1);
        }
    }

    /// <summary>The local corners in world space, same order. The array is reused.</summary>
    public Vector3[] WorldCorners
        => GuiCorners.FillWorld(worldCorners, LocalCorners, Transform);

    /// <summary>Left, top, right and bottom side midpoints in the space of a transform (world when none).</summary>
    public Vector3[] GetSides(Transform? zRelativeTo)
        => GuiCorners.Sides(WorldCorners, zRelativeTo);

    // ---- depth, colour, material --------------------------------------------------------------------------

    /// <summary>Drawing order inside the panel: higher depths are drawn later, in front.</summary>
    public int Depth
    {
        get => depth;
        set { if (depth == value) return; depth = value; panel?.MarkWidgetOrderChanged(); }
    }

    /// <summary>Order key across panels: the panel's depth first, then the widget's.</summary>
    public long RaycastDepth => (panel?.Depth ?? 0) * 1_000_000L + depth;

    public Color Color
    {
        get => color;
        set
        {
            if (color == value) return;
            bool alpha = color.a != value.a;
            color = value;
            MarkAsChanged();
            if (alpha) MarkSubtreeChanged(SceneObject, false);
        }
    }

    public float Alpha
    {
        get => color.a;
        set
        {
            if (color.a == value) return;
            color.a = value;
            MarkAsChanged();
            MarkSubtreeChanged(SceneObject, false);
        }
    }

    /// <summary>The widget's alpha times that of the widget or panel above it, and so on up: fading a container
    /// fades everything inside it.</summary>
    public float FinalAlpha => color.a * ParentAlpha(SceneObject);

    internal static float ParentAlpha(SceneObject? zObject)
    {
        for (var o = zObject?.Parent; o != null; o = o.Parent)
        {
            var w = o.GetComponent<Widget>();
            if (w != null) return w.FinalAlpha;
            var p = o.GetComponent<Panel>();
            if (p != null) return p.FinalAlpha;
        }
        return 1f;
    }

    /// <summary>The alpha the geometry was last filled with; the renderer skips widgets filled invisible.</summary>
    public float FilledAlpha { get; private set; } = 1f;

    /// <summary>The colour vertices get: the widget's colour with its final alpha.</summary>
    public Color32 DrawingColor
    {
        get
        {
            var c = color;
            c.a = FinalAlpha;
            return c;
        }
    }

    /// <summary>Marks every widget below an object (and the object's own, when asked) as changed; walks the tree
    /// without allocating, since fades do it every frame.</summary>
    internal static void MarkSubtreeChanged(SceneObject? zObject, bool zIncludeSelf)
    {
        if (zObject == null) return;
        if (zIncludeSelf)
        {
            var comps = zObject.Components;
            for (int i = 0; i < comps.Count; i++) if (comps[i] is Widget w) w.IsChanged = true;
        }
        var children = zObject.Children;
        for (int i = 0; i < children.Count; i++) MarkSubtreeChanged(children[i], true);
    }

    public virtual Material? Material
    {
        get => material;
        set { if (material == value) return; material = value; MarkAsChanged(); }
    }

    /// <summary>The texture the geometry samples; none draws untextured (white).</summary>
    public virtual Texture? MainTexture
    {
        get => material?.MainTexture;
        set { }
    }

    /// <summary>The draw call this widget was last drawn in, when a renderer records one.</summary>
    public GuiDrawCall? DrawCall { get; internal set; }

    // ---- panel --------------------------------------------------------------------------------------------

    /// <summary>The nearest panel on this object or above it.</summary>
    public Panel? Panel
    {
        get
        {
            if (!panelSearched) RefreshPanel();
            return panel;
        }
    }

    internal void RefreshPanel()
    {
        panelSearched = true;
        Panel? found = null;
        for (var o = SceneObject; o != null; o = o.Parent)
        {
            var p = o.GetComponent<Panel>();
            if (p != null && p.IsAlive) { found = p; break; }
        }
        if (found == null && IsActiveAndEnabled)
        {
            // A widget is only drawn through a panel: one under a GUI root without any gets a panel on the root.
            var root = GuiRoot.FindFor(SceneObject);
            if (root != null && root.GetComponent<Panel>() == null) found = root.SceneObject.AddComponent<Panel>();
        }
        if (found == panel) return;
        panel?.RemoveWidget(this);
        panel = found;
        if (IsActiveAndEnabled) panel?.AddWidget(this);
        MarkAsChanged();
    }

    protected internal override void OnEnable()
    {
        RefreshPanel();
        panel?.AddWidget(this);
        MarkAsChanged();
    }

    protected internal override void OnDisable() => panel?.RemoveWidget(this);

    protected internal override void OnDestroy()
    {
        panel?.RemoveWidget(this);
        panel = null;
    }

    protected internal override void OnTransformParentChanged()
    {
        panelSearched = false;
        RefreshPanel();
        // The alpha above may differ under the new parent.
        MarkAsChanged();
    }

    protected internal override void Update()
    {
        if (IsAnchored) UpdateAnchors();
    }

    // ---- anchors ------------------------------------------------------------------------------------------

    public AnchorPoint LeftAnchor { get; }
    public AnchorPoint RightAnchor { get; }
    public AnchorPoint BottomAnchor { get; }
    public AnchorPoint TopAnchor { get; }

    public bool IsAnchored => LeftAnchor.Target != null || RightAnchor.Target != null || BottomAnchor.Target != null || TopAnchor.Target != null;

    /// <summary>Stretches this widget over another object's rectangle (or point), inset by the given units.</summary>
    public void SetAnchor(SceneObject? zTarget, int zLeft = 0, int zBottom = 0, int zRight = 0, int zTop = 0)
    {
        var t = zTarget?.Transform;
        LeftAnchor.Set(t, 0f, zLeft);
        BottomAnchor.Set(t, 0f, zBottom);
        RightAnchor.Set(t, 1f, zRight);
        TopAnchor.Set(t, 1f, zTop);
        if (t != null) UpdateAnchors();
    }

    /// <summary>Moves and resizes the widget to its anchors. Sides without a target keep their place.</summary>
    public void UpdateAnchors()
    {
        if (!IsAnchored) return;
        var parent = Transform.Parent;
        var dims = DrawingDimensions;
        var pos = Transform.LocalPosition;
        float left = pos.X + dims.X, bottom = pos.Y + dims.Y, right = pos.X + dims.Z, top = pos.Y + dims.W;
        if (LeftAnchor.Target != null) left = AnchorEdge(LeftAnchor, parent, true);
        if (RightAnchor.Target != null) right = AnchorEdge(RightAnchor, parent, true);
        if (BottomAnchor.Target != null) bottom = AnchorEdge(BottomAnchor, parent, false);
        if (TopAnchor.Target != null) top = AnchorEdge(TopAnchor, parent, false);
        var p = PivotOffset;
        int w = EngineMath.RoundToInt(right - left), h = EngineMath.RoundToInt(top - bottom);
        var newPos = new Vector3(left + p.X * (right - left), bottom + p.Y * (top - bottom), pos.Z);
        if (newPos != pos) Transform.LocalPosition = newPos;
        Width = w;
        Height = h;
    }

    private static float AnchorEdge(AnchorPoint zAnchor, Transform? zParent, bool zHorizontal)
    {
        var target = zAnchor.Target!;
        Vector3 a, b;
        var w = target.SceneObject.GetComponent<Widget>();
        var panel = w == null ? target.SceneObject.GetComponent<Panel>() : null;
        if (w != null || panel != null)
        {
            var c = w != null ? w.WorldCorners : panel!.WorldCorners;
            a = c[0];
            b = zHorizontal ? c[3] : c[1];
        }
        else a = b = target.Position;
        var world = Vector3.Lerp(a, b, zAnchor.Relative);
        var local = zParent == null ? world : zParent.InverseTransformPoint(world);
        return (zHorizontal ? local.X : local.Y) + zAnchor.Absolute;
    }

    // ---- geometry -----------------------------------------------------------------------------------------

    /// <summary>Refills the geometry when marked changed; true when it did.</summary>
    public bool UpdateGeometry()
    {
        if (!IsChanged) return false;
        OnBeforeFill();
        IsChanged = false;
        FilledAlpha = FinalAlpha;
        Geometry.Clear();
        OnFill(Geometry.Verts, Geometry.Uvs, Geometry.Cols);
        OnOverrideNormalFill(Geometry.OverrideNormals);
        OnOverrideTangentFill(Geometry.OverrideTangents);
        Geometry.Version++;
        return true;
    }

    /// <summary>Work that may change the widget's size, done before the fill so it does not mark the new geometry
    /// changed at once (a label lays its text out here).</summary>
    protected virtual void OnBeforeFill() { }

    /// <summary>Appends the widget's quads (positions in local space, UVs, colours). A plain widget draws nothing.</summary>
    public virtual void OnFill(List<Vector3> zVerts, List<Vector2> zUvs, List<Color32> zCols) { }

    /// <summary>Per-vertex normals for custom shaders; nothing means the shared normal.</summary>
    public virtual void OnOverrideNormalFill(List<Vector3> zNormals) { }

    /// <summary>Per-vertex tangents for custom shaders; nothing means the shared tangent.</summary>
    public virtual void OnOverrideTangentFill(List<Vector4> zTangents) { }
}
