/*
 * Holds one result per float and moves it part of the way to the input once the gap is large
 * enough.
 */
namespace ZephParty.Camera.FaceTracking.Filters;

/// <summary>A low pass that ignores changes smaller than its threshold.</summary>
public class LowPassThresholdFilter : IDataFiltering
{
    public float lowPassLerp;
    public float lowPassThreshold;
    protected float[] results = Array.Empty<float>();
    protected int numFloats;

    public void Initialise(int zNumFloats)
    {
        numFloats = zNumFloats;
        results = new float[zNumFloats];
    }

    public void Record(float[] zFloats)
    {
        for (int i = 0; i < numFloats; i++)
        {
            float d = zFloats[i] - results[i];
            // The gap is measured from the smoothed result, not the previous input, so a slow
            // drift adds up until it reaches the threshold and is then applied.
            if (MathF.Abs(d) < lowPassThreshold) continue;
            results[i] += d * lowPassLerp;
        }
    }

    public float[] Get() => results;
}
