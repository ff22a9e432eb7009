using ZephParty.Engine.Mathx;
using System.Numerics;

namespace ZephParty.Engine.Gui;

/// <summary>
/// Base of image widgets: draws a region of a texture as a simple, sliced, tiled or filled sprite, with flips and a
/// fill amount. Subclasses say where the image is (<see cref="OuterUV"/>, <see cref="InnerUV"/>,
/// <see cref="Border"/>); an app adds its own sprite types by overriding <see cref="Fill"/> and handling values
/// beyond <see cref="SpriteType.Advanced"/>.
/// </summary>
public abstract class BasicSprite : Widget
{
    private SpriteType type = SpriteType.Simple;
    private SpriteFlip flip = SpriteFlip.Nothing;
    private FillDirection fillDirection = FillDirection.Radial360;
    private float fillAmount = 1f;
    private bool invert;

    public SpriteType Type
    {
        get => type;
        set { if (type == value) return; type = value; MarkAsChanged(); }
    }

    public SpriteFlip Flip
    {
        get => flip;
        set { if (flip == value) return; flip = value; MarkAsChanged(); }
    }

    public FillDirection FillDirection
    {
        get => fillDirection;
        set { if (fillDirection == value) return; fillDirection = value; MarkAsChanged(); }
    }

    /// <summary>How much of a filled sprite shows, 0..1.</summary>
    public float FillAmount
    {
        get => fillAmount;
        set { float v = Math.Clamp(value, 0f, 1f); if (v == fillAmount) return; fillAmount = v; MarkAsChanged(); }
    }

    /// <summary>Fill from the other end (right or top).</summary>
    public bool InvertFill
    {
        get => invert;
        set { if (invert == value) return; invert = value; MarkAsChanged(); }
    }

    /// <summary>The image's rectangle in the texture, normalised.</summary>
    public abstract Rect OuterUV { get; }

    /// <summary>The image's rectangle inside its border, normalised.</summary>
    public abstract Rect InnerUV { get; }

    /// <summary>Border in GUI units: left, bottom, right, top.</summary>
    public abstract Vector4 Border { get; }

    /// <summary>The outer UVs as (x0, y0, x1, y1) with the flip applied.</summary>
    public Vector4 DrawingUVs => FlipRect(OuterUV);

    /// <summary>The inner UVs as (x0, y0, x1, y1) with the flip applied.</summary>
    public Vector4 DrawingInnerUVs => FlipRect(InnerUV);

    private Vector4 FlipRect(Rect zR) => flip switch
    {
        SpriteFlip.Horizontally => new Vector4(zR.XMax, zR.YMin, zR.XMin, zR.YMax),
        SpriteFlip.Vertically => new Vector4(zR.XMin, zR.YMax, zR.XMax, zR.YMin),
        SpriteFlip.Both => new Vector4(zR.XMax, zR.YMax, zR.XMin, zR.YMin),
        _ => new Vector4(zR.XMin, zR.YMin, zR.XMax, zR.YMax),
    };

    public sealed override void OnFill(List<Vector3> zVerts, List<Vector2> zUvs, List<Color32> zCols)
        => Fill(zVerts, zUvs, zCols, OuterUV, InnerUV);

    /// <summary>Fills by <see cref="Type"/>; an unknown type appends nothing.</summary>
    protected virtual void Fill(List<Vector3> zVerts, List<Vector2> zUvs, List<Color32> zCols, Rect zOuter, Rect zInner)
    {
        switch (type)
        {
            case SpriteType.Simple: SimpleFill(zVerts, zUvs, zCols); break;
            case SpriteType.Sliced: SlicedFill(zVerts, zUvs, zCols); break;
            case SpriteType.Tiled: TiledFill(zVerts, zUvs, zCols); break;
            case SpriteType.Filled: FilledFill(zVerts, zUvs, zCols); break;
            case SpriteType.Advanced: SlicedFill(zVerts, zUvs, zCols); break;
        }
    }

    /// <summary>Appends one quad: v and u are (x0, y0, x1, y1).</summary>
    public static void AddQuad(List<Vector3> zVerts, List<Vector2> zUvs, List<Color32> zCols, Vector4 zV, Vector4 zU, Color32 zC)
    {
        zVerts.Add(new Vector3(zV.X, zV.Y, 0f));
        zVerts.Add(new Vector3(zV.X, zV.W, 0f));
        zVerts.Add(new Vector3(zV.Z, zV.W, 0f));
        zVerts.Add(new Vector3(zV.Z, zV.Y, 0f));
        zUvs.Add(new Vector2(zU.X, zU.Y));
        zUvs.Add(new Vector2(zU.X, zU.W));
        zUvs.Add(new Vector2(zU.Z, zU.W));
        zUvs.Add(new Vector2(zU.Z, zU.Y));
        zCols.Add(zC);
        zCols.Add(zC);
        zCols.Add(zC);
        zCols.Add(zC);
    }

    protected void SimpleFill(List<Vector3> zVerts, List<Vector2> zUvs, List<Color32> zCols)
        => AddQuad(zVerts, zUvs, zCols, DrawingDimensions, DrawingUVs, DrawingColor);

    protected void SlicedFill(List<Vector3> zVerts, List<Vector2> zUvs, List<Color32> zCols)
    {
        var b = Border;
        if (b == Vector4.Zero) { SimpleFill(zVerts, zUvs, zCols); return; }
        var d = DrawingDimensions;
        float w = d.Z - d.X, h = d.W - d.Y;
        // Borders wider than the widget shrink together.
        float sx = b.X + b.Z > w && b.X + b.Z > 0 ? w / (b.X + b.Z) : 1f;
        float sy = b.Y + b.W > h && b.Y + b.W > 0 ? h / (b.Y + b.W) : 1f;
        Span<float> xs = stackalloc float[] { d.X, d.X + b.X * sx, d.Z - b.Z * sx, d.Z };
        Span<float> ys = stackalloc float[] { d.Y, d.Y + b.Y * sy, d.W - b.W * sy, d.W };
        var o = DrawingUVs;
        var i = DrawingInnerUVs;
        Span<float> us = stackalloc float[] { o.X, i.X, i.Z, o.Z };
        Span<float> vs = stackalloc float[] { o.Y, i.Y, i.W, o.W };
        var c = DrawingColor;
        for (int x = 0; x < 3; x++)
            for (int y = 0; y < 3; y++)
            {
                if (xs[x + 1] <= xs[x] || ys[y + 1] <= ys[y]) continue;
                AddQuad(zVerts, zUvs, zCols, new Vector4(xs[x], ys[y], xs[x + 1], ys[y + 1]), new Vector4(us[x], vs[y], us[x + 1], vs[y + 1]), c);
            }
    }

    /// <summary>Size of one tile in GUI units; the image's size at one unit per pixel.</summary>
    protected virtual Vector2 TileSize
    {
        get
        {
            var tex = MainTexture;
            var r = InnerUV;
            return tex == null ? LocalSize : new Vector2(r.Width * tex.Width, r.Height * tex.Height);
        }
    }

    protected void TiledFill(List<Vector3> zVerts, List<Vector2> zUvs, List<Color32> zCols)
    {
        var size = TileSize;
        if (size.X < 2f || size.Y < 2f) { SimpleFill(zVerts, zUvs, zCols); return; }
        var d = DrawingDimensions;
        var u = DrawingInnerUVs;
        var c = DrawingColor;
        for (float y = d.Y; y < d.W; y += size.Y)
        {
            float y1 = MathF.Min(y + size.Y, d.W);
            float fv = (y1 - y) / size.Y;
            for (float x = d.X; x < d.Z; x += size.X)
            {
                float x1 = MathF.Min(x + size.X, d.Z);
                float fu = (x1 - x) / size.X;
                AddQuad(zVerts, zUvs, zCols, new Vector4(x, y, x1, y1),
                    new Vector4(u.X, u.Y, u.X + (u.Z - u.X) * fu, u.Y + (u.W - u.Y) * fv), c);
            }
        }
    }

    protected void FilledFill(List<Vector3> zVerts, List<Vector2> zUvs, List<Color32> zCols)
    {
        if (fillAmount < 0.001f) return;
        var v = DrawingDimensions;
        var u = DrawingUVs;
        var c = DrawingColor;
        float f = fillAmount;
        if (Border != Vector4.Zero && fillDirection is FillDirection.Horizontal or FillDirection.Vertical)
        {
            // A bordered image keeps its corners: sliced as usual, then cut where the fill ends, so a rounded
            // box fills as a rounded box rather than a stretched one.
            int first = zVerts.Count;
            SlicedFill(zVerts, zUvs, zCols);
            bool across = fillDirection == FillDirection.Horizontal;
            float lo = across ? v.X : v.Y, hi = across ? v.Z : v.W;
            float cutLo = invert ? hi - (hi - lo) * f : lo, cutHi = invert ? hi : lo + (hi - lo) * f;
            ClipQuads(zVerts, zUvs, zCols, first, across, cutLo, cutHi);
            return;
        }
        switch (fillDirection)
        {
            case FillDirection.Horizontal:
            {
                float x = v.X + (v.Z - v.X) * f, ux = u.X + (u.Z - u.X) * f;
                float xi = v.Z - (v.Z - v.X) * f, uxi = u.Z - (u.Z - u.X) * f;
                if (invert) AddQuad(zVerts, zUvs, zCols, new Vector4(xi, v.Y, v.Z, v.W), new Vector4(uxi, u.Y, u.Z, u.W), c);
                else AddQuad(zVerts, zUvs, zCols, new Vector4(v.X, v.Y, x, v.W), new Vector4(u.X, u.Y, ux, u.W), c);
                break;
            }
            case FillDirection.Vertical:
            {
                float y = v.Y + (v.W - v.Y) * f, uy = u.Y + (u.W - u.Y) * f;
                float yi = v.W - (v.W - v.Y) * f, uyi = u.W - (u.W - u.Y) * f;
                if (invert) AddQuad(zVerts, zUvs, zCols, new Vector4(v.X, yi, v.Z, v.W), new Vector4(u.X, uyi, u.Z, u.W), c);
                else AddQuad(zVerts, zUvs, zCols, new Vector4(v.X, v.Y, v.Z, y), new Vector4(u.X, u.Y, u.Z, uy), c);
                break;
            }
            case FillDirection.Radial90:
                RadialQuadrant(zVerts, zUvs, zCols, v, u, c, new Vector2(v.X, v.Y), new Vector2(0f, v.W - v.Y), new Vector2(v.Z - v.X, 0f), f);
                break;
            case FillDirection.Radial180:
            {
                var centre = new Vector2((v.X + v.Z) * 0.5f, v.Y);
                float hw = (v.Z - v.X) * 0.5f, h = v.W - v.Y;
                RadialQuadrant(zVerts, zUvs, zCols, v, u, c, centre, new Vector2(-hw, 0f), new Vector2(0f, h), Math.Clamp(f * 2f, 0f, 1f));
                RadialQuadrant(zVerts, zUvs, zCols, v, u, c, centre, new Vector2(0f, h), new Vector2(hw, 0f), Math.Clamp(f * 2f - 1f, 0f, 1f));
                break;
            }
            default:
            {
                var centre = new Vector2((v.X + v.Z) * 0.5f, (v.Y + v.W) * 0.5f);
                float hw = (v.Z - v.X) * 0.5f, hh = (v.W - v.Y) * 0.5f;
                // Clockwise from twelve o'clock, one quarter at a time.
                RadialQuadrant(zVerts, zUvs, zCols, v, u, c, centre, new Vector2(0f, hh), new Vector2(hw, 0f), Math.Clamp(f * 4f, 0f, 1f));
                RadialQuadrant(zVerts, zUvs, zCols, v, u, c, centre, new Vector2(hw, 0f), new Vector2(0f, -hh), Math.Clamp(f * 4f - 1f, 0f, 1f));
                RadialQuadrant(zVerts, zUvs, zCols, v, u, c, centre, new Vector2(0f, -hh), new Vector2(-hw, 0f), Math.Clamp(f * 4f - 2f, 0f, 1f));
                RadialQuadrant(zVerts, zUvs, zCols, v, u, c, centre, new Vector2(-hw, 0f), new Vector2(0f, hh), Math.Clamp(f * 4f - 3f, 0f, 1f));
                break;
            }
        }
    }

    // Cuts the quads appended from zFirst to [zLo, zHi] along x (or y), with their UVs, dropping those left empty.
    private static void ClipQuads(List<Vector3> zVerts, List<Vector2> zUvs, List<Color32> zCols, int zFirst, bool zAlongX, float zLo, float zHi)
    {
        int write = zFirst;
        for (int q = zFirst; q + 3 < zVerts.Count; q += 4)
        {
            // Quad corners run (x0, y0), (x0, y1), (x1, y1), (x1, y0).
            float a = zAlongX ? zVerts[q].X : zVerts[q].Y, b = zAlongX ? zVerts[q + 2].X : zVerts[q + 1].Y;
            float ua = zAlongX ? zUvs[q].X : zUvs[q].Y, ub = zAlongX ? zUvs[q + 2].X : zUvs[q + 1].Y;
            float na = MathF.Max(a, zLo), nb = MathF.Min(b, zHi);
            if (nb - na < 0.001f || b <= a) continue;
            float nua = ua + (ub - ua) * (na - a) / (b - a), nub = ua + (ub - ua) * (nb - a) / (b - a);
            for (int k = 0; k < 4; k++)
            {
                var p = zVerts[q + k];
                var t = zUvs[q + k];
                bool atStart = zAlongX ? k < 2 : k is 0 or 3;
                if (zAlongX) { p.X = atStart ? na : nb; t.X = atStart ? nua : nub; }
                else { p.Y = atStart ? na : nb; t.Y = atStart ? nua : nub; }
                zVerts[write + k] = p;
                zUvs[write + k] = t;
                zCols[write + k] = zCols[q + k];
            }
            write += 4;
        }
        int extra = zVerts.Count - write;
        if (extra <= 0) return;
        zVerts.RemoveRange(write, extra);
        zUvs.RemoveRange(write, extra);
        zCols.RemoveRange(write, extra);
    }

    // One quarter turn swept from the start axis towards the sweep axis, as one quad (a repeated corner for a
    // triangle).
    private static void RadialQuadrant(List<Vector3> zVerts, List<Vector2> zUvs, List<Color32> zCols, Vector4 zV, Vector4 zU, Color32 zC,
        Vector2 zCentre, Vector2 zStart, Vector2 zSweep, float zFraction)
    {
        if (zFraction <= 0.0001f) return;
        float angle = zFraction * MathF.PI * 0.5f;
        Vector2 p2, p3;
        if (angle <= MathF.PI * 0.25f)
        {
            float s = MathF.Tan(angle);
            p2 = new Vector2(s, 1f);
            p3 = p2;
        }
        else
        {
            p2 = new Vector2(1f, 1f);
            p3 = new Vector2(1f, MathF.Tan(MathF.PI * 0.5f - angle));
        }
        Span<Vector2> st = stackalloc Vector2[] { Vector2.Zero, new Vector2(0f, 1f), p2, p3 };
        for (int i = 0; i < 4; i++)
        {
            var p = zCentre + zSweep * st[i].X + zStart * st[i].Y;
            zVerts.Add(new Vector3(p, 0f));
            float tu = zV.Z == zV.X ? 0f : (p.X - zV.X) / (zV.Z - zV.X);
            float tv = zV.W == zV.Y ? 0f : (p.Y - zV.Y) / (zV.W - zV.Y);
            zUvs.Add(new Vector2(zU.X + (zU.Z - zU.X) * tu, zU.Y + (zU.W - zU.Y) * tv));
            zCols.Add(zC);
        }
    }
}
