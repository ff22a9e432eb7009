/*
 * Builds sprite geometry for shapes the toolkit's own types do not cover. Fill notes the UV
 * rectangles, then passes the three output lists to the base class or to the fill method for the
 * current type. The property setters call MarkAsChanged only when a value really differs. The
 * normal and tangent overrides take their count from Geometry, so the geometry has to be filled
 * before they run. Ring and disc fills emit four vertices per side as inner, outer, outer, inner,
 * and the ring tangent mode depends on that order.
 */
using System.Numerics;
using ZephParty.Engine.Gui;
using ZephParty.Engine.Mathx;
using ZephParty.Engine.Media;

namespace ZephParty.Gui.Visuals;

/// <summary>
/// The app's basic sprite: the toolkit's sprite types plus rounded rectangles, rings, discs cut into a box and a
/// copied model mesh, and per-vertex normal and tangent channels through which custom shaders get extra values.
/// <see cref="GuiSprite"/> shows an atlas image and <see cref="GuiTexture"/> a texture with it.
/// </summary>
public abstract class GuiBasicSprite : BasicSprite
{
    protected eNormalDataMode normalDataMode = eNormalDataMode.Default;
    protected Vector3 normalDataCustomValues;
    protected eTangentDataMode tangentDataMode = eTangentDataMode.Default;
    protected Vector4 tangentDataCustomValues;
    /// <summary>
    /// Measured in the same units as the drawing dimensions: 10 on a sprite 100 wide gives corner
    /// cells 10 wide and a middle cell 80 wide.
    /// </summary>
    protected int roundedCornerRadius = 10;
    protected int roundedCornerFidelity = 4;
    protected int ringNumSides = 32;
    /// <summary>
    /// Both ring radii are fractions of the half size, so 0.5 and 1 give a band from halfway out to
    /// the widget's edge.
    /// </summary>
    protected float ringInnerRadius = 0.5f;
    protected float ringOuterRadius = 1f;
    protected bool ringBoxStyle;
    /// <summary>
    /// A fraction of the widget's size with 0.5 in the middle; 0.75 with a half width of 100 puts
    /// the centre at x = 50.
    /// </summary>
    protected float ringBoxCentreX = 0.5f;
    protected float ringBoxCentreY = 0.5f;
    protected Mesh? sourceMesh;
    protected Vector3[]? sourceMeshVerts;
    protected Vector2[]? sourceMeshUVs;

    private Rect outerUV;
    private Rect innerUV;

    public eNormalDataMode NormalDataMode
    {
        get => normalDataMode;
        set { if (normalDataMode == value) return; normalDataMode = value; MarkAsChanged(); }
    }

    public Vector3 NormalDataCustomValues
    {
        get => normalDataCustomValues;
        set { if (normalDataCustomValues == value) return; normalDataCustomValues = value; MarkAsChanged(); }
    }

    public eTangentDataMode TangentDataMode
    {
        get => tangentDataMode;
        set { if (tangentDataMode == value) return; tangentDataMode = value; MarkAsChanged(); }
    }

    public Vector4 TangentDataCustomValues
    {
        get => tangentDataCustomValues;
        set { if (tangentDataCustomValues == value) return; tangentDataCustomValues = value; MarkAsChanged(); }
    }

    public Mesh? SourceMesh
    {
        get => sourceMesh;
        set
        {
            if (sourceMesh == value) return;
            // ReferenceMeshFill copies from the mesh only when this cache is empty, so without the
            // reset the previous model's shape would stay. The UVs need no reset because they are
            // copied together with the positions.
            sourceMeshVerts = null;
            sourceMesh = value;
            MarkAsChanged();
        }
    }

    public int RoundedCornerRadius
    {
        get => roundedCornerRadius;
        set { if (roundedCornerRadius == value) return; roundedCornerRadius = value; MarkAsChanged(); }
    }

    public int RoundedCornerFidelity
    {
        get => roundedCornerFidelity;
        set { if (roundedCornerFidelity == value) return; roundedCornerFidelity = value; MarkAsChanged(); }
    }

    public int RingNumSides
    {
        get => ringNumSides;
        set { if (ringNumSides == value) return; ringNumSides = value; MarkAsChanged(); }
    }

    public float RingInnerRadius
    {
        get => ringInnerRadius;
        set { if (ringInnerRadius == value) return; ringInnerRadius = value; MarkAsChanged(); }
    }

    public float RingOuterRadius
    {
        get => ringOuterRadius;
        set { if (ringOuterRadius == value) return; ringOuterRadius = value; MarkAsChanged(); }
    }

    public bool RingBoxStyle
    {
        get => ringBoxStyle;
        set { if (ringBoxStyle == value) return; ringBoxStyle = value; MarkAsChanged(); }
    }

    public Vector2 RingBoxCentre
    {
        get => new(ringBoxCentreX, ringBoxCentreY);
        set
        {
            if (ringBoxCentreX == value.X && ringBoxCentreY == value.Y) return;
            ringBoxCentreX = value.X;
            ringBoxCentreY = value.Y;
            MarkAsChanged();
        }
    }

    /// <summary>The outer and inner UV rectangles of the last fill.</summary>
    public Rect LastOuterUV => outerUV;
    public Rect LastInnerUV => innerUV;

    public Vector4 drawingInnerUVs => DrawingInnerUVs;

    /// <summary>The model's cached vertex positions (none until the first reference mesh fill).</summary>
    public Vector3[]? SourceMeshVerts => sourceMeshVerts;

    protected override void Fill(List<Vector3> zVerts, List<Vector2> zUvs, List<Color32> zCols, Rect zOuter, Rect zInner)
    {
        // Recorded before the type is looked at, so LastOuterUV and LastInnerUV are current for
        // toolkit types too.
        outerUV = zOuter;
        innerUV = zInner;
        var type = Type;
        // Relies on numeric order: each custom type must have a value above Advanced, or the base
        // class would take it. A type above Advanced that matches no branch adds no geometry.
        if ((int)type <= (int)SpriteType.Advanced) { base.Fill(zVerts, zUvs, zCols, zOuter, zInner); return; }
        if (type == GuiSpriteType.ROUNDED) RoundedFill(zVerts, zUvs, zCols, false);
        else if (type == GuiSpriteType.ROUNDED_SLICED) RoundedFill(zVerts, zUvs, zCols, true);
        else if (type == GuiSpriteType.RING) RingFill(zVerts, zUvs, zCols);
        else if (type == GuiSpriteType.REFERENCE_MESH) ReferenceMeshFill(zVerts, zUvs, zCols);
        else if (type == GuiSpriteType.RING_WITH_UV) DiscFill(zVerts, zUvs, zCols, ringBoxStyle);
    }

    private void RoundedFill(List<Vector3> zVerts, List<Vector2> zUvs, List<Color32> zCols, bool zSlicedUVs)
    {
        float r = roundedCornerRadius;
        var d = DrawingDimensions;
        var u = DrawingUVs;
        // Four grid lines per axis: low edge, low edge plus radius, high edge minus radius, high
        // edge. The loops take X from one entry and Y from another to form nine cells.
        Span<Vector2> p = stackalloc Vector2[] { new(d.X, d.Y), new(d.X + r, d.Y + r), new(d.Z - r, d.W - r), new(d.Z, d.W) };
        Span<Vector2> t = stackalloc Vector2[4];
        t[0] = new Vector2(u.X, u.Y);
        t[3] = new Vector2(u.Z, u.W);
        if (zSlicedUVs)
        {
            // The sliced type takes its inner UV lines from the sprite's own borders, so the
            // radius changes the corner size but not which part of the picture the corner shows.
            var i = DrawingInnerUVs;
            t[1] = new Vector2(i.X, i.Y);
            t[2] = new Vector2(i.Z, i.W);
        }
        else
        {
            // Places the UV lines in proportion to the radius so the picture is not distorted:
            // radius 10 on width 100 gives 0.1, so the lines sit at 10% and 90% of the UV span. A
            // zero size gives 0 instead of a division by zero.
            float fx = Width == 0 ? 0f : r / Width, fy = Height == 0 ? 0f : r / Height;
            t[1] = new Vector2(EngineMath.Lerp(u.X, u.Z, fx), EngineMath.Lerp(u.Y, u.W, fy));
            t[2] = new Vector2(EngineMath.Lerp(u.X, u.Z, 1f - fx), EngineMath.Lerp(u.Y, u.W, 1f - fy));
        }
        var c = DrawingColor;
        for (int x = 0; x < 3; x++)
            for (int y = 0; y < 3; y++)
            {
                var v = new Vector4(p[x].X, p[y].Y, p[x + 1].X, p[y + 1].Y);
                var uv = new Vector4(t[x].X, t[y].Y, t[x + 1].X, t[y + 1].Y);
                // The five cells in the middle row or column are plain rectangles; only the four
                // where both indexes are 0 or 2 get a rounded corner.
                if (x == 1 || y == 1) RoundedSpriteFillHelper.FillRectSegment(zVerts, zUvs, zCols, v, uv, c);
                else RoundedSpriteFillHelper.FillCornerSegment(RoundedSpriteFillHelper.DetermineCorner(x, y), zVerts, zUvs, zCols, v, uv, c, roundedCornerFidelity);
            }
    }

    private void RingFill(List<Vector3> zVerts, List<Vector2> zUvs, List<Color32> zCols)
    {
        int n = ringNumSides;
        if (n < 1) return;
        var d = DrawingDimensions;
        var u = DrawingUVs;
        var h = new Vector2(MathF.Abs(d.Z - d.X) * 0.5f, MathF.Abs(d.W - d.Y) * 0.5f);
        var c = DrawingColor;
        // A full turn in radians shared among the sides, about 0.196 each for 32 sides.
        float step = 6.2831855f / n;
        for (int i = 0; i < n; i++)
        {
            float a = step * i, b = step * (i + 1);
            // Sine on X and cosine on Y make angle zero point along positive Y and turn towards
            // positive X.
            var ea = new Vector2(MathF.Sin(a), MathF.Cos(a));
            var eb = new Vector2(MathF.Sin(b), MathF.Cos(b));
            // Goes round the quad as inner, outer, outer, inner; RingAffineCorrection assigns its
            // tangents by this order.
            RingVertex(zVerts, zUvs, zCols, ea, ringInnerRadius, h, u, c);
            RingVertex(zVerts, zUvs, zCols, ea, ringOuterRadius, h, u, c);
            RingVertex(zVerts, zUvs, zCols, eb, ringOuterRadius, h, u, c);
            RingVertex(zVerts, zUvs, zCols, eb, ringInnerRadius, h, u, c);
        }
    }

    /// <summary>
    /// Scales a unit direction by the half size for the position, around the local origin, and maps
    /// the same point into the UV rectangle. Direction (1, 0) at radius 0.5 with half width 100
    /// gives x = 50 and lies 0.75 across the UV span.
    /// </summary>
    private static void RingVertex(List<Vector3> zVerts, List<Vector2> zUvs, List<Color32> zCols, Vector2 zE, float zQ, Vector2 zH, Vector4 zU, Color32 zC)
    {
        zVerts.Add(new Vector3(zE.X * zH.X * zQ, zE.Y * zH.Y * zQ, 0f));
        float sx = 0.5f + zE.X * zQ * 0.5f, sy = 0.5f + zE.Y * zQ * 0.5f;
        zUvs.Add(new Vector2(zU.X + (zU.Z - zU.X) * sx, zU.Y + (zU.W - zU.Y) * sy));
        zCols.Add(zC);
    }

    private void DiscFill(List<Vector3> zVerts, List<Vector2> zUvs, List<Color32> zCols, bool zBox)
    {
        int n = ringNumSides;
        // In box style the outer points start far outside, at ten half sizes, so that DiscPair can
        // pull them back onto the box edge; the outer radius is not used then.
        float r = zBox ? 10f : ringOuterRadius;
        var material = Material;
        // Integer division: 8 segments give 4 repeats round the disc, and 0 or 1 gives 0, which
        // makes invK infinite and leaves FMod returning its input.
        int k = material != null && material.HasInt("_NumSegments") ? material.GetInt("_NumSegments") / 2 : 1;
        // For these shaders U is stretched to run from 0 to 1 over each repeat instead of from 0
        // to 1/k.
        bool scaled = material != null && material.ShaderName.EndsWith("VoptTex", StringComparison.Ordinal);
        if (n < 1) return;
        var d = DrawingDimensions;
        var h = new Vector2(MathF.Abs(d.Z - d.X) * 0.5f, MathF.Abs(d.W - d.Y) * 0.5f);
        var b = new Vector2(ringBoxCentreX, ringBoxCentreY);
        var c = DrawingColor;
        float invN = 1f / n, invK = 1f / k;
        for (int i = 0; i < n; i++)
        {
            // Position within the current repeat. With 32 sides and k = 4, side 9 starts at
            // 0.28125, which leaves 0.03125, or 0.125 when scaled.
            float g = FMod(i * invN, invK);
            DiscPair(zVerts, zUvs, zCols, i * invN, r, scaled ? k * g : g, h, false, zBox, b, c);
            // The far edge adds one step to g instead of taking a new remainder. Side 7 of that
            // example therefore ends at 0.25 (1 when scaled); a remainder would drop to 0 and run
            // the picture backwards across the side.
            DiscPair(zVerts, zUvs, zCols, (i + 1) * invN, r, scaled ? k * (g + invN) : g + invN, h, true, zBox, b, c);
        }
    }

    // C-style remainder: with an infinite divisor the dividend comes back unchanged.
    private static float FMod(float zA, float zB) => float.IsInfinity(zB) ? zA : zA % zB;

    /// <summary>
    /// Emits one edge of a side, a centre and an outer vertex. The centre is repeated for each edge
    /// because its U differs from edge to edge.
    /// </summary>
    private static void DiscPair(List<Vector3> zVerts, List<Vector2> zUvs, List<Color32> zCols, float zF, float zR, float zW, Vector2 zH,
        bool zFlipped, bool zBox, Vector2 zB, Color32 zC)
    {
        float theta = 2f * MathF.PI * zF;
        var p = new Vector2(zH.X * MathF.Sin(theta), zH.Y * MathF.Cos(theta));
        var centre = zBox ? new Vector2((zB.X - 0.5f) * 2f * zH.X, (zB.Y - 0.5f) * 2f * zH.Y) : Vector2.Zero;
        var o = p * zR;
        if (zBox)
        {
            var dir = o - centre;
            var nd = dir.LengthSquared() > 0f ? Vector2.Normalize(dir) : Vector2.Zero;
            // Slides the point back along its ray from the centre until X meets the box edge, then
            // does the same for Y below, so the ray keeps its direction. With a centred box of
            // half width 100, (1000, 0) becomes (100, 0).
            if (o.X > zH.X && nd.X != 0f) o -= nd * (o.X - zH.X) / nd.X;
            else if (o.X < -zH.X && nd.X != 0f) o -= nd * (zH.X + o.X) / nd.X;
            if (o.Y > zH.Y && nd.Y != 0f) o -= nd * (o.Y - zH.Y) / nd.Y;
            else if (o.Y < -zH.Y && nd.Y != 0f) o -= nd * (zH.Y + o.Y) / nd.Y;
        }
        var innerUV = new Vector2(zW, 0f);
        // V is 0 at the centre. At the rim it is 1 for a plain disc, but a thousandth of the ray's
        // length in box style, so 100 units give 0.1.
        var outerUV = new Vector2(zW, zBox ? (o - centre).Length() * 0.001f : 1f);
        // Reversing the second edge makes the two calls together go round the quad as centre,
        // outer, outer, centre.
        if (!zFlipped)
        {
            zVerts.Add(new Vector3(centre, 0f)); zUvs.Add(innerUV);
            zVerts.Add(new Vector3(o, 0f)); zUvs.Add(outerUV);
        }
        else
        {
            zVerts.Add(new Vector3(o, 0f)); zUvs.Add(outerUV);
            zVerts.Add(new Vector3(centre, 0f)); zUvs.Add(innerUV);
        }
        zCols.Add(zC);
        zCols.Add(zC);
    }

    /// <summary>
    /// Adds one vertex per model vertex in the model's order; its index list is not read.
    /// </summary>
    private void ReferenceMeshFill(List<Vector3> zVerts, List<Vector2> zUvs, List<Color32> zCols)
    {
        if (sourceMesh == null)
        {
            sourceMeshVerts = null;
            sourceMeshUVs = null;
            return;
        }
        // Copied once per assigned mesh, so later edits to that mesh's vertices do not show until
        // SourceMesh changes. An empty copy is taken again on the next fill.
        if (sourceMeshVerts == null || sourceMeshVerts.Length == 0)
        {
            sourceMeshVerts = (Vector3[])sourceMesh.Vertices.Clone();
            sourceMeshUVs = (Vector2[])sourceMesh.Uv.Clone();
        }
        var d = DrawingDimensions;
        var inner = DrawingInnerUVs;
        var c = DrawingColor;
        var uvs = sourceMeshUVs!;
        for (int k = 0; k < sourceMeshVerts.Length; k++)
        {
            var m = sourceMeshVerts[k];
            // A model with fewer UVs than vertices uses zero for the rest, which lands on the low
            // corner of the inner UV rectangle.
            var t = k < uvs.Length ? uvs[k] : Vector2.Zero;
            // X and Y are multiplied by the first two drawing dimensions, so with -50 there a
            // model x of 1 lands at -50; Z is not scaled.
            zVerts.Add(new Vector3(m.X * d.X, m.Y * d.Y, m.Z));
            zUvs.Add(new Vector2(inner.X + (inner.Z - inner.X) * t.X, inner.Y + (inner.W - inner.Y) * t.Y));
            zCols.Add(c);
        }
    }

    public override void OnOverrideNormalFill(List<Vector3> zNormals)
    {
        if (normalDataMode != eNormalDataMode.CustomValues) return;
        // One normal per vertex keeps the list the same length as the geometry; other modes leave
        // it untouched.
        int n = Geometry.Verts.Count;
        for (int i = 0; i < n; i++) zNormals.Add(normalDataCustomValues);
    }

    public override void OnOverrideTangentFill(List<Vector4> zTangents)
    {
        var verts = Geometry.Verts;
        int n = verts.Count;
        switch (tangentDataMode)
        {
            case eTangentDataMode.LocalVerts:
                // Carries each vertex's local position together with the widget's size, so a
                // shader can work out where in the widget it is.
                for (int i = 0; i < n; i++) zTangents.Add(new Vector4(verts[i].X, verts[i].Y, Width, Height));
                break;
            case eTangentDataMode.CustomValues:
                for (int i = 0; i < n; i++) zTangents.Add(tangentDataCustomValues);
                break;
            case eTangentDataMode.RingAffineCorrection:
            {
                var uvs = Geometry.Uvs;
                for (int q = 0; q < n / 4; q++)
                {
                    // The first vertex's U is given to all four corners, so it stays constant
                    // across the side, while the second component marks inner (0) and outer (1)
                    // vertices.
                    float s = uvs[q * 4].X;
                    zTangents.Add(new Vector4(s, 0f, 0f, 0f));
                    zTangents.Add(new Vector4(s, 1f, 0f, 0f));
                    zTangents.Add(new Vector4(s, 1f, 0f, 0f));
                    zTangents.Add(new Vector4(s, 0f, 0f, 0f));
                }
                break;
            }
        }
    }
}
