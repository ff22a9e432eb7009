/*
 * Grows a box point by point: starting from Empty, whose corners are inverted, the first
 * Encapsulate makes that point both corners.
 */
using System.Numerics;

namespace ZephParty.Engine.Gui;

/// <summary>An axis-aligned box by its corners.</summary>
public readonly record struct GuiBounds(Vector3 Min, Vector3 Max)
{
    public Vector3 Center => (Min + Max) * 0.5f;
    public Vector3 Size => Max - Min;
    /// <summary>
    /// Ignores Z; a single point is not empty.
    /// </summary>
    public bool IsEmpty => Max.X < Min.X || Max.Y < Min.Y;

    public static GuiBounds Empty => new(new Vector3(float.MaxValue), new Vector3(float.MinValue));

    public GuiBounds Encapsulate(Vector3 zPoint) => new(Vector3.Min(Min, zPoint), Vector3.Max(Max, zPoint));
}
