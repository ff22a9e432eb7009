/*
 * Appends geometry to the caller's position, UV and colour lists, which grow in step, four
 * vertices per quad. DetermineCorner turns a cell's place in a three by three grid into a corner,
 * and FillCornerSegment builds that corner from wedges whose rim comes from ArcPoint. The static
 * scratch arrays are overwritten by each wedge, so two threads must not fill corners at the same
 * time.
 */
using System.Numerics;
using ZephParty.Engine.Gui;
using ZephParty.Engine.Mathx;

namespace ZephParty.Gui.Visuals;

/// <summary>Quads of the rounded sprite types: plain cells and quarter-circle corners built as fan wedges.</summary>
public static class RoundedSpriteFillHelper
{
    private static readonly Vector2[] mTempPos = new Vector2[4];
    private static readonly Vector2[] mTempUVs = new Vector2[4];

    /// <summary>One quad; v and u are (x0, y0, x1, y1).</summary>
    public static void FillRectSegment(List<Vector3> zVerts, List<Vector2> zUvs, List<Color32> zCols, Vector4 zV, Vector4 zU, Color32 zC)
        => BasicSprite.AddQuad(zVerts, zUvs, zCols, zV, zU, zC);

    /// <summary>
    /// Indices run 0 to 2 from the bottom left; a cell that is no corner, such as (1, 1), also
    /// yields BOTTOM_LEFT.
    /// </summary>
    public static eRoundedCorner DetermineCorner(int zXIndex, int zYIndex) => (zXIndex, zYIndex) switch
    {
        (2, 0) => eRoundedCorner.BOTTOM_RIGHT,
        (0, 2) => eRoundedCorner.TOP_LEFT,
        (2, 2) => eRoundedCorner.TOP_RIGHT,
        _ => eRoundedCorner.BOTTOM_LEFT,
    };

    /// <summary>A quarter circle of radius equal to the cell's width, centred on the cell corner nearest the widget's
    /// middle, in zNumQuads wedges whose middle vertex lies on the arc.</summary>
    public static void FillCornerSegment(eRoundedCorner zCorner, List<Vector3> zVerts, List<Vector2> zUvs, List<Color32> zCols,
        Vector4 zV, Vector4 zU, Color32 zC, int zNumQuads)
    {
        if (zNumQuads <= 0) return;
        if ((int)zCorner is < 0 or > 3) zCorner = eRoundedCorner.BOTTOM_LEFT;
        // Taken from the width alone, so the arc meets both far edges only in a square cell.
        float r = zV.Z - zV.X;
        // A quarter turn in radians, split evenly: 4 quads give about 0.393 each, or 22.5 degrees.
        float step = 1.5707964f / zNumQuads;
        var centre = zCorner switch
        {
            eRoundedCorner.BOTTOM_RIGHT => new Vector2(zV.X, zV.W),
            eRoundedCorner.TOP_LEFT => new Vector2(zV.Z, zV.Y),
            eRoundedCorner.TOP_RIGHT => new Vector2(zV.X, zV.Y),
            _ => new Vector2(zV.Z, zV.W),
        };
        // These two corners negate just one axis, which reverses the sweep; swapping the wedge's
        // ends keeps all four corners winding clockwise with y up.
        bool mirrored = zCorner is eRoundedCorner.BOTTOM_RIGHT or eRoundedCorner.TOP_LEFT;
        for (int k = 0; k < zNumQuads; k++)
        {
            float a = step * k, b = step * (k + 1), m = a + (b - a) * 0.5f;
            mTempPos[0] = centre;
            mTempPos[1] = ArcPoint(zCorner, zV, r, mirrored ? a : b);
            mTempPos[2] = ArcPoint(zCorner, zV, r, m);
            mTempPos[3] = ArcPoint(zCorner, zV, r, mirrored ? b : a);
            for (int i = 0; i < 4; i++)
            {
                var p = mTempPos[i];
                // UVs follow the vertex's place in the cell, so the arc cuts the texture without
                // bending it: halfway across gives the middle U.
                mTempUVs[i] = new Vector2(EngineMath.Lerp(zU.X, zU.Z, EngineMath.InverseLerp(zV.X, zV.Z, p.X)), EngineMath.Lerp(zU.Y, zU.W, EngineMath.InverseLerp(zV.Y, zV.W, p.Y)));
                zVerts.Add(new Vector3(p, 0f));
                zUvs.Add(mTempUVs[i]);
                zCols.Add(zC);
            }
        }
    }

    /// <summary>
    /// zT is measured from the horizontal: 0 lies straight sideways from the centre, a quarter turn
    /// straight above or below it.
    /// </summary>
    private static Vector2 ArcPoint(eRoundedCorner zCorner, Vector4 zV, float zR, float zT)
    {
        float c = zR * MathF.Cos(zT), s = zR * MathF.Sin(zT);
        return zCorner switch
        {
            eRoundedCorner.BOTTOM_RIGHT => new Vector2(zV.X + c, zV.W - s),
            eRoundedCorner.TOP_LEFT => new Vector2(zV.Z - c, zV.Y + s),
            eRoundedCorner.TOP_RIGHT => new Vector2(zV.X + c, zV.Y + s),
            _ => new Vector2(zV.Z - c, zV.W - s),
        };
    }
}
