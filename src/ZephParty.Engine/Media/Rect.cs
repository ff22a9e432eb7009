/*
 * Stores one corner and a size, and works out the far edges and centre on each read, so changing X
 * or Y moves the rectangle without resizing it.
 */
using System.Numerics;

namespace ZephParty.Engine.Media;

/// <summary>An axis-aligned rectangle: left edge X, bottom edge Y, width and height (UV rectangles use it in
/// normalised units).</summary>
public struct Rect : IEquatable<Rect>
{
    public float X;
    public float Y;
    public float Width;
    public float Height;

    public Rect(float zX, float zY, float zWidth, float zHeight) { X = zX; Y = zY; Width = zWidth; Height = zHeight; }

    /// <summary>
    /// Edges given in reverse order are not swapped: 4 to 1 gives X 4 and width -3.
    /// </summary>
    public static Rect MinMax(float zXMin, float zYMin, float zXMax, float zYMax) => new(zXMin, zYMin, zXMax - zXMin, zYMax - zYMin);

    public float XMin => X;
    public float YMin => Y;
    public float XMax => X + Width;
    public float YMax => Y + Height;
    public Vector2 Center => new(X + Width * 0.5f, Y + Height * 0.5f);
    public Vector2 Size => new(Width, Height);

    /// <summary>
    /// Left and bottom edges count as inside, right and top do not, so a point on the border of two
    /// adjoining rectangles falls in one. A negative or zero size contains nothing.
    /// </summary>
    public bool Contains(Vector2 zPoint) => zPoint.X >= XMin && zPoint.X < XMax && zPoint.Y >= YMin && zPoint.Y < YMax;

    /// <summary>Whether the two overlap; rectangles of negative size are taken by their edges.</summary>
    public bool Overlaps(Rect zOther)
    {
        // Sorts each pair of edges first: X 5 with width -2 spans 3 to 5.
        float ax0 = MathF.Min(XMin, XMax), ax1 = MathF.Max(XMin, XMax), ay0 = MathF.Min(YMin, YMax), ay1 = MathF.Max(YMin, YMax);
        float bx0 = MathF.Min(zOther.XMin, zOther.XMax), bx1 = MathF.Max(zOther.XMin, zOther.XMax);
        float by0 = MathF.Min(zOther.YMin, zOther.YMax), by1 = MathF.Max(zOther.YMin, zOther.YMax);
        // Strict comparisons, so spans 0 to 1 and 1 to 2 only touch and do not overlap.
        return bx1 > ax0 && bx0 < ax1 && by1 > ay0 && by0 < ay1;
    }

    public static bool operator ==(Rect zA, Rect zB) => zA.Equals(zB);
    public static bool operator !=(Rect zA, Rect zB) => !zA.Equals(zB);
    public bool Equals(Rect zOther) => X == zOther.X && Y == zOther.Y && Width == zOther.Width && Height == zOther.Height;
    public override bool Equals(object? zObj) => zObj is Rect r && Equals(r);
    public override int GetHashCode() => HashCode.Combine(X, Y, Width, Height);
    public override string ToString() => $"(x:{X}, y:{Y}, width:{Width}, height:{Height})";
}
