/*
 * Smooths an array of floats so that, with a rising curve, large jumps are followed quickly and
 * small ones slowly. For each element, Record compares the new input with the stored result and a
 * short input history, places the jump between two limits, and moves the result by the weight the
 * curve gives there. Initialise clears results and history on each call but registers its slider
 * only once. SetLimitMultiplier sets the scale of the limits and so has to come before Record.
 */
using ZephParty.Debug.Tools;
using ZephParty.Engine.Mathx;

namespace ZephParty.Camera.FaceTracking.Filters;

/// <summary>Moves toward the mean of the two newest inputs by a curve of the jump's size, the jump measured against
/// limits that shrink when detections come slowly.</summary>
public class GormCurveLerpFilter : IDataFiltering
{
    public float lowerLimit;
    public float upperLimit;
    public AnimationCurve lerpCurve = AnimationCurve.Linear(0f, 0f, 1f, 1f);
    public float dataDeltaBoost;
    public float dataDeltaSqBoost;
    public float limitMultiplier = 1f;
    protected float[] results = Array.Empty<float>();
    protected int numFloats;
    protected float[] inputHistory4 = Array.Empty<float>(), inputHistory3 = Array.Empty<float>(), inputHistory2 = Array.Empty<float>(),
        inputHistory1 = Array.Empty<float>(), inputHistory0 = Array.Empty<float>();
    protected bool registered;

    /// <summary>Seconds between the two latest detections; the detection driver's by default.</summary>
    public Func<float> deltaTimeSource = () => FaceDetectionSynchronisationObject.DeltaTime;

    public void Initialise(int zNumFloats, string zTag)
    {
        if (!registered)
        {
            registered = true;
            StaticCheatObject.RegisterFloatSliderCheat("FaceDetection/plugin/SmoothingMax_" + zTag, 0f, 1f, SetValue, GetValue);
        }
        numFloats = zNumFloats;
        results = new float[zNumFloats];
        inputHistory4 = new float[zNumFloats];
        inputHistory3 = new float[zNumFloats];
        inputHistory2 = new float[zNumFloats];
        inputHistory1 = new float[zNumFloats];
        inputHistory0 = new float[zNumFloats];
    }

    public void SetValue(float zValue) => upperLimit = zValue;

    public float GetValue() => upperLimit;

    public void SetLimitMultiplier(float zMultiplier) => limitMultiplier = zMultiplier;

    public void Record(float[] zFloats)
    {
        // Detections up to 0.05 seconds apart leave the limits unchanged; at 0.1 seconds s is 2
        // and both limits halve.
        float s = MathF.Max(deltaTimeSource() / 0.05f, 1f);
        float lower = limitMultiplier * lowerLimit / s, upper = limitMultiplier * upperLimit / s;
        for (int i = 0; i < numFloats; i++)
        {
            float x = zFloats[i];
            float h0 = inputHistory0[i];
            // The history starts as zeros, so this mean is pulled toward 0 until five earlier
            // inputs have been recorded.
            float m = (x + h0 + inputHistory1[i] + inputHistory2[i] + inputHistory3[i] + inputHistory4[i]) / 6f;
            float c = x - m;
            // With both boosts at 0 this is the plain distance from the result. The squared term
            // adds the same amount whichever way the input departs from the mean.
            float e = MathF.Abs(x - results[i] + dataDeltaBoost * c + dataDeltaSqBoost * c * c);
            // With scaled limits of 3.2 and 32, a jump of 17.6 lies halfway, so the curve is read
            // at 0.5.
            float w = lerpCurve.Evaluate(EngineMath.InverseLerp(lower, upper, e));
            // Even at weight 1 a new level takes two records: from a steady 100, an input of 110
            // gives 105, and a second 110 gives 110.
            results[i] = EngineMath.Lerp(results[i], (x + h0) / 2f, w);
            // Shifts from the oldest slot down; the reverse order would copy the newest input into
            // all of them.
            inputHistory4[i] = inputHistory3[i];
            inputHistory3[i] = inputHistory2[i];
            inputHistory2[i] = inputHistory1[i];
            inputHistory1[i] = h0;
            inputHistory0[i] = x;
        }
    }

    public float[] Get() => results;
}
