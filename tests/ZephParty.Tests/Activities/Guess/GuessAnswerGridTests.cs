/*
 * Pins how a guess question turns a slider position from 0 to 1 into an answer on the question's
 * grid, and how many decimals a number needs on screen. The cases call two static functions
 * directly, so no scene or app has to run, and they cover swapped, overflowing and NaN input too.
 */
using ZephParty.Activities.Guess;

namespace ZephParty.Tests.Activities.Guess;

public sealed class GuessAnswerGridTests
{
    /// <summary>
    /// The slider has one part per grid value, the last value being cut to the maximum. With 0 to
    /// 10 in steps of 3 the values are 0, 3, 6, 9 and 10, so 0.85 * 5 = 4.25 picks part 4, and 12
    /// is cut to 10.
    /// </summary>
    [Theory]
    [InlineData(0.5f, 0f, 10f, 1f, 5f)]
    [InlineData(0.99f, 0f, 10f, 1f, 10f)]
    [InlineData(1.0f, 0f, 10f, 1f, 10f)]
    [InlineData(0f, 0f, 10f, 1f, 0f)]
    [InlineData(0.85f, 0f, 10f, 3f, 10f)]
    [InlineData(0.5f, 0f, 10f, 3f, 6f)]
    [InlineData(0.79f, 0f, 10f, 3f, 9f)]
    [InlineData(0.5f, 1900f, 2020f, 1f, 1960f)]
    [InlineData(0.5f, 0f, 1f, 0.25f, 0.5f)]
    [InlineData(0.5f, -10f, 50f, 5f, 20f)]
    // Outside the slider's range the value stays on the grid's ends.
    [InlineData(-0.5f, 0f, 10f, 1f, 0f)]
    [InlineData(1.5f, 0f, 10f, 1f, 10f)]
    public void TheSliderIsCutIntoOnePartPerStepAndTheValueStaysInTheRange(float zProportion, float zMin, float zMax, float zInterval, float zExpected)
        => Assert.Equal(zExpected, PartyGameGuessQuestionHelper.CalculateDiscretisedAnswer(zProportion, zMin, zMax, zInterval));

    [Theory]
    [InlineData(0f, 0.25f)]
    [InlineData(-1f, 0.25f)]
    [InlineData(float.NaN, 0.25f)]
    [InlineData(1f, float.NaN)]
    public void ANonPositiveIntervalLeavesNoGridAndTheValueFollowsTheSlider(float zInterval, float zProportion)
    {
        float value = PartyGameGuessQuestionHelper.CalculateDiscretisedAnswer(zProportion, 0f, 10f, zInterval);
        Assert.True(float.IsFinite(value));
        Assert.InRange(value, 0f, 10f);
        // The negated comparison also lets a NaN interval in; a quarter of 0 to 10 is 2.5.
        if (!float.IsNaN(zProportion) && !(zInterval > 0f)) Assert.Equal(2.5f, value);
    }

    /// <summary>
    /// The span of 6.8e38 is beyond float.MaxValue, so a plain float subtraction would give
    /// infinity. A quarter of the way is about -1.7e38.
    /// </summary>
    [Theory]
    [InlineData(0f, -3.4e38f, -3.4e38f)]
    [InlineData(1f, 3.4e38f, 3.4e38f)]
    [InlineData(0.5f, -1e37f, 1e37f)]
    [InlineData(0.25f, -1.8e38f, -1.6e38f)]
    public void ARangeWhoseSpanOverflowsAFloatStillFollowsTheSlider(float zProportion, float zLow, float zHigh)
        => Assert.InRange(PartyGameGuessQuestionHelper.CalculateDiscretisedAnswer(zProportion, -3.4e38f, 3.4e38f, 1e36f), zLow, zHigh);

    [Fact]
    public void ARangeGivenTheWrongWayRoundIsTakenTheRightWayRound()
        => Assert.Equal(5f, PartyGameGuessQuestionHelper.CalculateDiscretisedAnswer(0.5f, 10f, 0f, 1f));

    [Theory]
    [InlineData(1f, 0)]
    [InlineData(0.25f, 2)]
    [InlineData(0.5f, 1)]
    [InlineData(1960f, 0)]
    [InlineData(-2.125f, 3)]
    public void TheDecimalCountIsTakenFromTheGeneralTextForm(float zValue, int zDecimals)
        => Assert.Equal(zDecimals, GuesstimateScreenMeasurementView.DecimalCount(zValue));
}
