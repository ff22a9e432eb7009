using System.Numerics;
using System.Runtime.InteropServices;

namespace ZephParty.Camera.FaceTracking;

/// <summary>A cascade of regression-tree forests that moves a mean shape, normalised to the face box, onto the face.
/// Each stage samples pixels at offsets from anchor points of the current shape, and each tree adds a shape offset
/// chosen by pixel-intensity differences.</summary>
public sealed class ShapePredictorModel
{
    public ShapePredictorModel(float[] zInitialShape, RegressionTree[][] zForests, int[][] zAnchorIdx, Vector2[][] zDeltas)
    {
        InitialShape = zInitialShape;
        Forests = zForests;
        AnchorIdx = zAnchorIdx;
        Deltas = zDeltas;
    }

    public float[] InitialShape { get; }
    public RegressionTree[][] Forests { get; }
    public int[][] AnchorIdx { get; }
    public Vector2[][] Deltas { get; }
    public int NumParts => InitialShape.Length / 2;

    // Working shapes and features, one set a thread: a detection allocates nothing.
    [ThreadStatic] private static float[]? shape;
    [ThreadStatic] private static float[]? features;

    /// <summary>The points of the face in the box (pixels, y down) of a grey image stored row by row from the top.</summary>
    public Vector2[] Predict(byte[] zGrey, int zWidth, int zHeight, float zLeft, float zTop, float zBoxWidth, float zBoxHeight)
    {
        var points = new Vector2[NumParts];
        Predict(zGrey, zWidth, zHeight, zLeft, zTop, zBoxWidth, zBoxHeight, points);
        return points;
    }

    /// <summary>As above, into the given points (as many as the model has parts).</summary>
    public void Predict(byte[] zGrey, int zWidth, int zHeight, float zLeft, float zTop, float zBoxWidth, float zBoxHeight, Span<Vector2> zPoints)
    {
        int length = InitialShape.Length;
        var shape = ShapePredictorModel.shape is { } s && s.Length == length ? s : ShapePredictorModel.shape = new float[length];
        InitialShape.AsSpan().CopyTo(shape);
        float spanX = MathF.Max(zBoxWidth - 1f, 0f), spanY = MathF.Max(zBoxHeight - 1f, 0f);
        for (int stage = 0; stage < Forests.Length; stage++)
        {
            var anchors = AnchorIdx[stage];
            var deltas = Deltas[stage];
            if (ShapePredictorModel.features == null || ShapePredictorModel.features.Length < anchors.Length) ShapePredictorModel.features = new float[anchors.Length];
            var features = ShapePredictorModel.features;
            var (a, b) = SimilarityBetween(InitialShape, shape);
            for (int i = 0; i < anchors.Length; i++)
            {
                var d = deltas[i];
                float nx = a * d.X - b * d.Y + shape[2 * anchors[i]];
                float ny = b * d.X + a * d.Y + shape[2 * anchors[i] + 1];
                int px = (int)MathF.Floor(zLeft + nx * spanX + 0.5f), py = (int)MathF.Floor(zTop + ny * spanY + 0.5f);
                features[i] = px >= 0 && py >= 0 && px < zWidth && py < zHeight ? zGrey[py * zWidth + px] : 0f;
            }
            foreach (var tree in Forests[stage]) AddOffset(shape, tree.Evaluate(features));
        }
        int parts = Math.Min(NumParts, zPoints.Length);
        for (int p = 0; p < parts; p++) zPoints[p] = new Vector2(zLeft + shape[2 * p] * spanX, zTop + shape[2 * p + 1] * spanY);
    }

    /// <summary>Adds a leaf's offset to the shape, several floats at a time: each sum is the same single add as one
    /// by one, so the points do not change.</summary>
    private static void AddOffset(float[] zShape, float[] zOffset)
    {
        int n = Math.Min(zShape.Length, zOffset.Length), k = 0;
        if (Vector.IsHardwareAccelerated)
        {
            var shape = MemoryMarshal.Cast<float, Vector<float>>(zShape.AsSpan(0, n));
            var offset = MemoryMarshal.Cast<float, Vector<float>>(zOffset.AsSpan(0, n));
            for (int v = 0; v < shape.Length; v++) shape[v] += offset[v];
            k = shape.Length * Vector<float>.Count;
        }
        for (; k < n; k++) zShape[k] += zOffset[k];
    }

    /// <summary>The scale-and-rotation (as [[a, -b], [b, a]]) that best maps one shape onto the other about their
    /// centroids, least squares.</summary>
    public static (float a, float b) SimilarityBetween(float[] zFrom, float[] zTo)
    {
        int n = zFrom.Length / 2;
        if (n == 0) return (1f, 0f);
        float fx = 0, fy = 0, tx = 0, ty = 0;
        for (int p = 0; p < n; p++)
        {
            fx += zFrom[2 * p]; fy += zFrom[2 * p + 1];
            tx += zTo[2 * p]; ty += zTo[2 * p + 1];
        }
        fx /= n; fy /= n; tx /= n; ty /= n;
        float dot = 0, cross = 0, norm = 0;
        for (int p = 0; p < n; p++)
        {
            float ax = zFrom[2 * p] - fx, ay = zFrom[2 * p + 1] - fy;
            float bx = zTo[2 * p] - tx, by = zTo[2 * p + 1] - ty;
            dot += ax * bx + ay * by;
            cross += ax * by - ay * bx;
            norm += ax * ax + ay * ay;
        }
        if (norm <= 0f) return (1f, 0f);
        return (dot / norm, cross / norm);
    }
}
