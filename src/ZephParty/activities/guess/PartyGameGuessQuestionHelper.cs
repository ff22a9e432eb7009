using ZephParty.Engine.Mathx;

namespace ZephParty.Activities.Guess;

/// <summary>The answer grid of a guess question: the slider is cut into equal parts, one per step of the grid, so
/// the slider moves freely while the value snaps.</summary>
public static class PartyGameGuessQuestionHelper
{
    /// <summary>The value under a slider proportion: minimum plus a whole number of intervals, never past the
    /// maximum (the last part of the slider, and a range that is not a multiple of the interval, give exactly the
    /// maximum). An interval that is not a positive number leaves no grid, so the value follows the slider; a
    /// range given the wrong way round is taken the right way round.</summary>
    public static float CalculateDiscretisedAnswer(float zProportion, float zMinimum, float zMaximum, float zInterval)
    {
        float low = MathF.Min(zMinimum, zMaximum), high = MathF.Max(zMinimum, zMaximum);
        float p = float.IsNaN(zProportion) ? 0f : Math.Clamp(zProportion, 0f, 1f);
        if (!(zInterval > 0f) || !float.IsFinite(zInterval) || !float.IsFinite(low) || !float.IsFinite(high))
            return Clamp(low + (high - low) * p, low, high);
        float steps = MathF.Ceiling((high - low) / zInterval) + 1f;
        float index = MathF.Floor(p / (1f / steps));
        return Clamp(index * zInterval + low, low, high);
    }

    /// <summary>Where a value lies between the minimum and the maximum, 0 to 1.</summary>
    public static float ProportionOf(float zValue, float zMinimum, float zMaximum)
        => Math.Clamp(EngineMath.InverseLerp(zMinimum, zMaximum, zValue), 0f, 1f);

    private static float Clamp(float zValue, float zLow, float zHigh) => zValue < zLow ? zLow : zValue > zHigh ? zHigh : zValue;
}
