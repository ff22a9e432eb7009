/*
 * Decides whether a noisy signal counts as on, from a ring of its latest records. Initialise
 * clamps the history length and creates the ring, Record works out a certainty and updates the
 * decision, and Get returns that decision as 1 or 0. Reset touches only the ring, so the decision
 * and the last certainty stand until the next Record.
 */
using ZephParty.Core.Util;
using ZephParty.Engine.Platform;
using ZephParty.Engine.Mathx;

namespace ZephParty.Camera.FaceTracking.Filters;

/// <summary>Turns a flickering 0/1 signal into a steady decision with hysteresis: the decision changes only when the
/// recent certainty leaves the band between the two thresholds.</summary>
public class AlienResultToleranceFilter
{
    public enum eDecision
    {
        ZERO = 0,
        ONE = 1,
    }

    /// <summary>
    /// The shortest length whose half, by integer division, is above zero.
    /// </summary>
    public const int MIN_HISTORY_LENGTH = 2;
    /// <summary>Two seconds of detections.</summary>
    public const int MAX_HISTORY_LENGTH = 60;

    public eDecision decision = eDecision.ZERO;
    public int historyLength;
    public float lowerAcceptanceThreshold;
    public float upperAcceptanceThreshold;
    public float varianceEffect;
    protected FloatRing recordings = new(MIN_HISTORY_LENGTH);
    protected float lastCertainty;

    public int Size => historyLength;
    public FloatRing Recordings => recordings;
    public float Certainty => lastCertainty;

    public void Initialise()
    {
        if (historyLength < MIN_HISTORY_LENGTH)
        {
            EngineLog.LogWarning($"FaceDetection: face presence history of {historyLength} is too short; using {MIN_HISTORY_LENGTH}");
            historyLength = MIN_HISTORY_LENGTH;
        }
        else if (historyLength > MAX_HISTORY_LENGTH)
        {
            EngineLog.LogWarning($"FaceDetection: face presence history of {historyLength} is too long; using {MAX_HISTORY_LENGTH}");
            historyLength = MAX_HISTORY_LENGTH;
        }
        // The ring is sized only here, so a later change to historyLength does not reach it before
        // the next Initialise.
        recordings = new FloatRing(historyLength);
    }

    public void Record(float zFloat)
    {
        recordings.Add(zFloat);
        int length = recordings.Length;
        float mean = recordings.Total / length;
        float certainty = mean;
        int half = length / 2;
        int changes = 0;
        float walked = 0f;
        float previous = recordings[length - 1];
        for (int p = length - 2; p >= half; p--)
        {
            float value = recordings[p];
            if (value != previous) changes++;
            walked += value;
            previous = value;
        }
        // Flicker lowers the certainty. For 0, 0, 0, 1, 0, 1 the mean is 0.33, half is 3, changes
        // is 2 and walked is 1; 1/3 is under an upper threshold of 0.6, so a variance effect of 1
        // gives 2/3 * 0.33 = 0.22.
        if (half > 0 && walked / half < upperAcceptanceThreshold)
            certainty = EngineMath.Lerp(mean, changes / (float)half * mean, varianceEffect);
        lastCertainty = certainty;
        // Both comparisons are strict: a certainty equal to a threshold keeps the last decision.
        if (certainty < lowerAcceptanceThreshold) decision = eDecision.ZERO;
        else if (certainty > upperAcceptanceThreshold) decision = eDecision.ONE;
    }

    public float Get() => decision == eDecision.ONE ? 1f : 0f;

    public void Reset() => recordings.Reset(0f);
}
