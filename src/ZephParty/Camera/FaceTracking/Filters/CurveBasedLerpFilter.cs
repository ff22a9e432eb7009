/*
 * Smooths an array of floats by easing each stored result toward its new input, the share of the
 * step read from a curve; Initialise has to size the results before Record runs.
 */
using ZephParty.Engine.Mathx;

namespace ZephParty.Camera.FaceTracking.Filters;

/// <summary>Moves toward the input by a curve of the jump's size against an upper limit.</summary>
public class CurveBasedLerpFilter : IDataFiltering
{
    public float upperLimit;
    public AnimationCurve lerpCurve = AnimationCurve.Linear(0f, 0f, 1f, 1f);
    protected float[] results = Array.Empty<float>();
    protected int numFloats;
    protected bool registered;

    public void Initialise(int zNumFloats)
    {
        registered = true;
        numFloats = zNumFloats;
        results = new float[zNumFloats];
    }

    public void SetValue(float zValue) => upperLimit = zValue;

    public float GetValue() => upperLimit;

    public void Record(float[] zFloats)
    {
        for (int i = 0; i < numFloats; i++)
        {
            // With a limit of 0.2 and the default curve, a jump from 1 to 1.1 reads the curve at
            // 0.5 and lands on 1.05. Jumps of 0.2 or more all use the curve's end value.
            float d = zFloats[i] - results[i];
            results[i] += d * lerpCurve.Evaluate(EngineMath.Clamp01(MathF.Abs(d) / upperLimit));
        }
    }

    public float[] Get() => results;
}
