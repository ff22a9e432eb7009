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
        // In double: the span of a range near the ends of float overflows a float.
        double low = Math.Min(zMinimum, zMaximum), high = Math.Max(zMinimum, zMaximum);
        double p = float.IsNaN(zProportion) ? 0.0 : Math.Clamp(zProportion, 0f, 1f);
        if (!(zInterval > 0f) || !float.IsFinite(zInterval) || !double.IsFinite(low) || !double.IsFinite(high))
            return ClampToFloat(low + (high - low) * p, low, high);
        double ratio = (high - low) / zInterval;
        // Rounded as a float where it fits one, so a span of a whole number of steps gains no extra step from the
        // extra precision.
        float ratioAsFloat = (float)ratio;
        double steps = Math.Ceiling(float.IsFinite(ratioAsFloat) ? ratioAsFloat : ratio) + 1.0;
        double index = Math.Floor(p / (1.0 / steps));
        return ClampToFloat(index * zInterval + low, low, high);
    }

    /// <summary>Where a value lies between the minimum and the maximum, 0 to 1.</summary>
    public static float ProportionOf(float zValue, float zMinimum, float zMaximum)
        => Math.Clamp(EngineMath.InverseLerp(zMinimum, zMaximum, zValue), 0f, 1f);

    private static float ClampToFloat(double zValue, double zLow, double zHigh)
        => (float)(zValue < zLow ? zLow : zValue > zHigh ? zHigh : double.IsNaN(zValue) ? zLow : zValue);
}
