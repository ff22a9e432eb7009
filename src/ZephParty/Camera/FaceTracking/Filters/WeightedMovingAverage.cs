/*
 * Keeps the last movingAverageCount frames in a ring and outputs their weighted sum. Initialise
 * allocates the ring and fixes the weights, so a changed count or curve needs another Initialise.
 * Record overwrites the slot at index, recomputes the averages and steps index on.
 */
using ZephParty.Engine.Mathx;

namespace ZephParty.Camera.FaceTracking.Filters;

/// <summary>A moving average over the last few frames, weighted by a curve of each frame's age.</summary>
public class WeightedMovingAverage : IDataFiltering
{
    public AnimationCurve weightingCurve = AnimationCurve.Constant(0f, 1f, 1f);
    public int movingAverageCount;
    protected List<float[]> list = new();
    protected float[] averages = Array.Empty<float>();
    protected float[] weights = Array.Empty<float>();
    protected int index;
    protected int numFloats;

    public void Initialise(int zNumFloats)
    {
        numFloats = zNumFloats;
        averages = new float[zNumFloats];
        list = new List<float[]>(movingAverageCount);
        // The ring starts with zeroed frames that count in the sum: with 4 equal weights, a steady
        // input of 8 gives 2, 4, 6 and then 8.
        for (int k = 0; k < movingAverageCount; k++) list.Add(new float[zNumFloats]);
        weights = new float[movingAverageCount];
        float sum = 0f;
        for (int k = 0; k < movingAverageCount; k++)
        {
            weights[k] = weightingCurve.Evaluate(k / (float)movingAverageCount);
            sum += weights[k];
        }
        // Scaled to sum to 1 so a steady input keeps its size; a sum of 0 is left alone to avoid
        // dividing by it.
        if (sum != 0f) for (int k = 0; k < movingAverageCount; k++) weights[k] /= sum;
        index = 0;
    }

    public void Record(float[] zFloats)
    {
        int count = list.Count;
        // With no frames the averages stay 0, and the remainder by count below is never reached.
        if (count == 0) return;
        Array.Copy(zFloats, list[index], numFloats);
        for (int i = 0; i < numFloats; i++)
        {
            float total = 0f;
            for (int j = 0; j < count; j++) total += weights[j] * list[(index + j) % count][i];
            averages[i] = total;
        }
        index = (index + 1) % count;
    }

    public float[] Get() => averages;
}
