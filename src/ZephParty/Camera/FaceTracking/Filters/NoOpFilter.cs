/*
 * Copies each recorded frame into an array of its own, so Get returns the latest values without
 * handing out the caller's input array.
 */
namespace ZephParty.Camera.FaceTracking.Filters;

public class NoOpFilter : IDataFiltering
{
    protected float[] results = Array.Empty<float>();
    protected int numFloats;

    public void Initialise(int zNumFloats)
    {
        numFloats = zNumFloats;
        results = new float[zNumFloats];
    }

    public void Record(float[] zFloats)
    {
        for (int i = 0; i < numFloats; i++) results[i] = zFloats[i];
    }

    public float[] Get() => results;
}
