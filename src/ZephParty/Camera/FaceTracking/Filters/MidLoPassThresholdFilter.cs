/*
 * Smooths each float by a share of its distance from the last result, the share depending on that
 * distance. SetFilterState switches the small and middling bands on before Record; a change in a
 * band that is off uses upperLerp.
 */
namespace ZephParty.Camera.FaceTracking.Filters;

/// <summary>Three lerp factors by the size of the change: small, middling and large.</summary>
public class MidLoPassThresholdFilter : IDataFiltering
{
    public float lowLerp = 1f;
    /// <summary>
    /// With these default thresholds no change counts as small, and with all factors at 1 the input
    /// comes through unsmoothed.
    /// </summary>
    public float lowerThreshold = float.NegativeInfinity;
    public float midLerp = 1f;
    public float upperThreshold = float.PositiveInfinity;
    public float upperLerp = 1f;
    protected bool applyLoPassFilter;
    protected bool applyMidPassFilter;
    protected float[] results = Array.Empty<float>();
    protected int numFloats;

    public void Initialise(int zNumFloats)
    {
        numFloats = zNumFloats;
        results = new float[zNumFloats];
    }

    public void SetFilterState(bool zLo, bool zMid)
    {
        applyLoPassFilter = zLo;
        applyMidPassFilter = zMid;
    }

    public bool LoPassOn => applyLoPassFilter;
    public bool MidPassOn => applyMidPassFilter;

    public void Record(float[] zFloats)
    {
        for (int i = 0; i < numFloats; i++)
        {
            float d = zFloats[i] - results[i];
            float a = MathF.Abs(d);
            float factor;
            // With thresholds 1 and 5 and both bands on, a change of 0.5 takes lowLerp, 3 takes
            // midLerp and 7 takes upperLerp.
            if (applyLoPassFilter && a < lowerThreshold) factor = lowLerp;
            else if (applyMidPassFilter && a > lowerThreshold && a < upperThreshold) factor = midLerp;
            else factor = upperLerp;
            results[i] += d * factor;
        }
    }

    public float[] Get() => results;
}
