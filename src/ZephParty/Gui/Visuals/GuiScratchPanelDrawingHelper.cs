using System.Numerics;
using ZephParty.Engine.Mathx;

namespace ZephParty.Gui.Visuals;

/// <summary>The rows of cells a brush stroke can touch: the hull swept by the brush's box from one end to the
/// other. The caller's exact ellipse test decides each cell.</summary>
public static class GuiScratchPanelDrawingHelper
{
    /// <summary>A stroke in texture coordinates (a point when there is no end).</summary>
    public static List<ScratchPanelRowRange> CalculatePixelAreaContainingUVStroke(Vector2 zStart, Vector2? zEnd, float zRadiusX, float zRadiusY,
        int zGridWidth, int zGridHeight)
    {
        var end = zEnd ?? zStart;
        var lower = zStart.Y <= end.Y ? zStart : end;
        var upper = zStart.Y <= end.Y ? end : zStart;
        var cellScale = new Vector2(zGridWidth - 1, zGridHeight - 1);
        return CalculatePixelAreaContainingPixelStroke(lower * cellScale, upper * cellScale,
            new Vector2(zRadiusX * zGridWidth, zRadiusY * zGridHeight), zGridWidth, zGridHeight);
    }

    /// <summary>A stroke in cell units from its lower end to its upper end.</summary>
    public static List<ScratchPanelRowRange> CalculatePixelAreaContainingPixelStroke(Vector2 zLower, Vector2 zUpper, Vector2 zRadii,
        int zGridWidth, int zGridHeight)
    {
        var rows = new List<ScratchPanelRowRange>();
        float aLeft = zLower.X - zRadii.X, aRight = zLower.X + zRadii.X, aBottom = zLower.Y - zRadii.Y, aTop = zLower.Y + zRadii.Y;
        float bLeft = zUpper.X - zRadii.X, bRight = zUpper.X + zRadii.X, bBottom = zUpper.Y - zRadii.Y, bTop = zUpper.Y + zRadii.Y;
        for (int row = 0; row < zGridHeight; row++)
        {
            if (row < aBottom || row > bTop) continue;
            float first, last;
            if (aBottom == bBottom)
            {
                bool aFurtherLeft = aLeft <= bLeft;
                first = MathF.Floor(aFurtherLeft ? aLeft : bLeft);
                last = MathF.Ceiling(aFurtherLeft ? bRight : aRight);
            }
            else
            {
                float tb = EngineMath.InverseLerp(aBottom, bBottom, row), tt = EngineMath.InverseLerp(aTop, bTop, row);
                if (aLeft > bLeft)
                {
                    first = MathF.Floor(EngineMath.LerpUnclamped(aLeft, bLeft, tb));
                    last = MathF.Floor(EngineMath.LerpUnclamped(aRight, bRight, tt));
                }
                else
                {
                    first = MathF.Floor(EngineMath.LerpUnclamped(aLeft, bLeft, tt));
                    last = MathF.Floor(EngineMath.LerpUnclamped(aRight, bRight, tb));
                }
            }
            rows.Add(new ScratchPanelRowRange(row, (int)Math.Clamp(first, 0f, zGridWidth - 1), (int)Math.Clamp(last, 0f, zGridWidth - 1)));
        }
        return rows;
    }
}
