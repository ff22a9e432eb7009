/*
 * Folds the local positions of several nodes into one, axis by axis, and assigns the result as
 * this part's local position in each DoUpdate. CombinePositions walks the points and hands each
 * axis's running value to DecideNewValueForAxis, which returns the next one. Positions are not
 * converted between parents, so the points should share a parent space for the result to make
 * sense.
 */
using System.Numerics;
using ZephParty.Engine.Scenes;

namespace ZephParty.Camera.FaceTracking.Attachments;

/// <summary>Takes each axis of its local position from several nodes' local positions by a rule per axis.</summary>
public class GormPositionAttachmentCombine : DerivedAttachment
{
    public enum eDecision
    {
        INVALID = 0,
        SMALLEST_SIZE = 1,
        LARGEST_SIZE = 2,
        MIN = 3,
        MAX = 4,
        AVERAGE = 5,
    }

    public Transform?[] points = Array.Empty<Transform?>();
    public eDecision xDecision = eDecision.INVALID;
    public eDecision yDecision = eDecision.INVALID;
    public eDecision zDecision = eDecision.INVALID;

    public override void DoSetup() { }

    public override void DoUpdate() => Transform.LocalPosition = CombinePositions(points, xDecision, yDecision, zDecision);

    public static Vector3 CombinePositions(IReadOnlyList<Transform?> zPoints, eDecision zX, eDecision zY, eDecision zZ)
    {
        // Null means no point has been seen yet, so the first one is not compared with a false
        // zero. With no usable points the result is zero.
        float? x = null, y = null, z = null;
        int count = zPoints.Count;
        // By index: a foreach through the list interface would make an enumerator every frame.
        for (int i = 0; i < count; i++)
        {
            var point = zPoints[i];
            if (point == null) continue;
            var p = point.LocalPosition;
            x = DecideNewValueForAxis(x, p.X, zX, count);
            y = DecideNewValueForAxis(y, p.Y, zY, count);
            z = DecideNewValueForAxis(z, p.Z, zZ, count);
        }
        return new Vector3(x ?? 0f, y ?? 0f, z ?? 0f);
    }

    public static float DecideNewValueForAxis(float? zCurrent, float zInput, eDecision zDecision, int zCount)
    {
        switch (zDecision)
        {
            // Sizes are compared without sign but the signed value is returned: of -5 and 3 the
            // smallest is 3 and the largest -5. On a tie the later point wins.
            case eDecision.SMALLEST_SIZE: return zCurrent is { } s && MathF.Abs(s) < MathF.Abs(zInput) ? s : zInput;
            case eDecision.LARGEST_SIZE: return zCurrent is { } l && MathF.Abs(l) > MathF.Abs(zInput) ? l : zInput;
            case eDecision.MIN: return zCurrent is { } mi && mi < zInput ? mi : zInput;
            case eDecision.MAX: return zCurrent is { } ma && ma > zInput ? ma : zInput;
            // Each point adds its share, so the running value is the average only after the last
            // one: 2 and 4 with a count of 2 go 1, then 3.
            case eDecision.AVERAGE: return (zCurrent ?? 0f) + zInput / zCount;
            // INVALID, the default rule, ends with the last non-null point's value.
            default: return zInput;
        }
    }
}
