/*
 * Moves each result a fraction lowPassLerp of the way to the new value: from 10 towards 20 at 0.25
 * gives 12.5. Results start from 0 after Initialise.
 */
namespace ZephParty.Camera.FaceTracking.Filters;

public class LowPassFilter : IDataFiltering
{
    public float lowPassLerp;
    protected float[] results = Array.Empty<float>();
    protected int numFloats;

    public void Initialise(int zNumFloats)
    {
        numFloats = zNumFloats;
        results = new float[zNumFloats];
    }

    public void Record(float[] zFloats)
    {
        for (int i = 0; i < numFloats; i++) results[i] += (zFloats[i] - results[i]) * lowPassLerp;
    }

    public float[] Get() => results;
}
