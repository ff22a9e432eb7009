using System.Numerics;

namespace ZephParty.Camera.Facetracking;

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

    /// <summary>The points of the face in the box (pixels, y down) of a grey image stored row by row from the top.</summary>
    public Vector2[] Predict(byte[] zGrey, int zWidth, int zHeight, float zLeft, float zTop, float zBoxWidth, float zBoxHeight)
    {
        var shape = (float[])InitialShape.Clone();
        float spanX = MathF.Max(zBoxWidth - 1f, 0f), spanY = MathF.Max(zBoxHeight - 1f, 0f);
        for (int stage = 0; stage < Forests.Length; stage++)
        {
            var anchors = AnchorIdx[stage];
            var deltas = Deltas[stage];
            var features = new float[anchors.Length];
            var (a, b) = SimilarityBetween(InitialShape, shape);
            for (int i = 0; i < anchors.Length; i++)
            {
                var d = deltas[i];
                float nx = a * d.X - b * d.Y + shape[2 * anchors[i]];
                float ny = b * d.X + a * d.Y + shape[2 * anchors[i] + 1];
                int px = (int)MathF.Floor(zLeft + nx * spanX + 0.5f), py = (int)MathF.Floor(zTop + ny * spanY + 0.5f);
                features[i] = px >= 0 && py >= 0 && px < zWidth && py < zHeight ? zGrey[py * zWidth + px] : 0f;
            }
            foreach (var tree in Forests[stage])
            {
                var offset = tree.Evaluate(features);
                for (int k = 0; k < shape.Length; k++) shape[k] += offset[k];
            }
        }
        var points = new Vector2[NumParts];
        for (int p = 0; p < points.Length; p++) points[p] = new Vector2(zLeft + shape[2 * p] * spanX, zTop + shape[2 * p + 1] * spanY);
        return points;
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
