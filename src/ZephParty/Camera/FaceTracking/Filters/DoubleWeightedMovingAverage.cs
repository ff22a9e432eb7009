/*
 * Smooths an array of floats with two weighted moving averages in series and combines their
 * outputs element by element. Initialise sizes both averages and the result array, so it has to
 * run before Record.
 */
namespace ZephParty.Camera.FaceTracking.Filters;

/// <summary>Twice the second-order moving average minus the first-order one.</summary>
public class DoubleWeightedMovingAverage : IDataFiltering
{
    public WeightedMovingAverage firstOrderMovingAverage;
    public WeightedMovingAverage secondOrderMovingAverage;
    protected float[] averages = Array.Empty<float>();
    protected int numFloats;

    public DoubleWeightedMovingAverage()
    {
        firstOrderMovingAverage = new WeightedMovingAverage();
        secondOrderMovingAverage = new WeightedMovingAverage();
    }

    public void Initialise(int zNumFloats)
    {
        numFloats = zNumFloats;
        averages = new float[zNumFloats];
        firstOrderMovingAverage.Initialise(zNumFloats);
        secondOrderMovingAverage.Initialise(zNumFloats);
    }

    public void Record(float[] zFloats)
    {
        firstOrderMovingAverage.Record(zFloats);
        var first = firstOrderMovingAverage.Get();
        // Has to follow the first average's Record, because its input is the output that call has
        // just produced.
        secondOrderMovingAverage.Record(first);
        var second = secondOrderMovingAverage.Get();
        for (int i = 0; i < numFloats; i++) averages[i] = 2f * second[i] - first[i];
    }

    /// <summary>
    /// Hands out the internal array, which the next Record overwrites; a caller that keeps the
    /// values must copy them.
    /// </summary>
    public float[] Get() => averages;
}
