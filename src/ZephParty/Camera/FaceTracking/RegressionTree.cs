/*
 * Walks a binary tree held in an array, comparing pixel features at each split, to reach the one
 * leaf whose shape offset is the result.
 */
namespace ZephParty.Camera.FaceTracking;

/// <summary>One tree of the landmark model: pixel-difference splits in breadth-first order, then a shape offset per
/// leaf.</summary>
public sealed class RegressionTree
{
    public readonly struct Split
    {
        public readonly int idx1;
        public readonly int idx2;
        public readonly float thresh;

        public Split(int zIdx1, int zIdx2, float zThresh)
        {
            idx1 = zIdx1;
            idx2 = zIdx2;
            thresh = zThresh;
        }
    }

    public RegressionTree(Split[] zSplits, float[][] zLeafValues)
    {
        Splits = zSplits;
        LeafValues = zLeafValues;
    }

    public Split[] Splits { get; }
    public float[][] LeafValues { get; }

    /// <summary>
    /// Returns the tree's own leaf array, not a copy, so callers must only read it. LeafValues
    /// needs one entry more than Splits.
    /// </summary>
    public float[] Evaluate(float[] zFeatures)
    {
        int i = 0;
        while (i < Splits.Length)
        {
            var s = Splits[i];
            // With 3 splits, failing the test at node 0 leads to node 2, and passing there gives
            // 5; that ends the loop and picks leaf 5 - 3 = 2.
            i = zFeatures[s.idx1] - zFeatures[s.idx2] > s.thresh ? 2 * i + 1 : 2 * i + 2;
        }
        return LeafValues[i - Splits.Length];
    }
}
