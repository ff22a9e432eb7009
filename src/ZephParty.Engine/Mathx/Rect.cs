/*
 * Stores a corner and a signed size, and answers edge, containment, overlap and coordinate
 * questions about the area. Width and Height may be negative; the edge properties sort the two
 * ends, and the tests and conversions go through those edges, so they work for either sign.
 * Position and Size return the stored numbers unsorted.
 */
using System.Numerics;

namespace ZephParty.Engine.Mathx;

/// <summary>An axis-aligned rectangle: position of its minimum corner, width and height (y up).</summary>
public struct Rect : IEquatable<Rect>
{
    public float X;
    public float Y;
    public float Width;
    public float Height;

    public Rect(float zX, float zY, float zWidth, float zHeight)
    {
        X = zX; Y = zY; Width = zWidth; Height = zHeight;
    }

    public Rect(Vector2 zPosition, Vector2 zSize) : this(zPosition.X, zPosition.Y, zSize.X, zSize.Y) { }

    public static Rect Zero => default;

    /// <summary>
    /// Does not sort its arguments: a maximum below its minimum is kept as a negative size.
    /// </summary>
    public static Rect MinMaxRect(float zXMin, float zYMin, float zXMax, float zYMax)
        => new(zXMin, zYMin, zXMax - zXMin, zYMax - zYMin);

    /// <summary>
    /// With X 10 and Width -4 the edges are 6 and 10, whichever end X names.
    /// </summary>
    public readonly float XMin => MathF.Min(X, X + Width);
    public readonly float XMax => MathF.Max(X, X + Width);
    public readonly float YMin => MathF.Min(Y, Y + Height);
    public readonly float YMax => MathF.Max(Y, Y + Height);
    public readonly Vector2 Position => new(X, Y);
    public readonly Vector2 Size => new(Width, Height);
    public readonly Vector2 Min => new(XMin, YMin);
    public readonly Vector2 Max => new(XMax, YMax);
    /// <summary>
    /// Needs no sorting, since half a signed size leads to the middle either way: 10 with width -4
    /// gives 8.
    /// </summary>
    public readonly Vector2 Center => new(X + Width * 0.5f, Y + Height * 0.5f);

    /// <summary>Edges included.</summary>
    public readonly bool Contains(Vector2 zPoint)
        => zPoint.X >= XMin && zPoint.X <= XMax && zPoint.Y >= YMin && zPoint.Y <= YMax;

    /// <summary>True when the interiors overlap (touching edges do not).</summary>
    public readonly bool Overlaps(Rect zOther)
        => zOther.XMax > XMin && zOther.XMin < XMax && zOther.YMax > YMin && zOther.YMin < YMax;

    /// <summary>The point at normalised coordinates (0,0 the minimum corner, 1,1 the maximum).</summary>
    public readonly Vector2 NormalizedToPoint(Vector2 zNormalized)
        => new(XMin + (XMax - XMin) * zNormalized.X, YMin + (YMax - YMin) * zNormalized.Y);

    /// <summary>
    /// Inverse of NormalizedToPoint. A zero-sized axis answers 0 instead of dividing by zero, and
    /// points outside the rectangle give values outside 0..1.
    /// </summary>
    public readonly Vector2 PointToNormalized(Vector2 zPoint)
        => new(Width == 0 ? 0 : (zPoint.X - XMin) / (XMax - XMin), Height == 0 ? 0 : (zPoint.Y - YMin) / (YMax - YMin));

    public static bool operator ==(Rect zA, Rect zB) => zA.Equals(zB);
    public static bool operator !=(Rect zA, Rect zB) => !zA.Equals(zB);

    /// <summary>
    /// Compares stored fields, not covered area: X 10 with Width -4 differs from X 6 with Width 4.
    /// </summary>
    public readonly bool Equals(Rect zOther) => X == zOther.X && Y == zOther.Y && Width == zOther.Width && Height == zOther.Height;
    public override readonly bool Equals(object? zObj) => zObj is Rect r && Equals(r);
    public override readonly int GetHashCode() => HashCode.Combine(X, Y, Width, Height);
    public override readonly string ToString() => $"(x:{X}, y:{Y}, width:{Width}, height:{Height})";
}
