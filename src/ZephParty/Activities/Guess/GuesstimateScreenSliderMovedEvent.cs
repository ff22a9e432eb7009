/*
 * Reports a slider move as a raw proportion; the input handler turns it into a value within the
 * question's range and snaps it.
 */
namespace ZephParty.Activities.Guess;

public sealed class GuesstimateScreenSliderMovedEvent : GuesstimateScreenUserInputEventArgs
{
    public GuesstimateScreenSliderMovedEvent(float zProportionOnSlider) => ProportionOnSlider = zProportionOnSlider;

    /// <summary>The handle's place on the slider, 0 to 1.</summary>
    public float ProportionOnSlider { get; }

    public override void PerformInputHandlerHandshake(GuesstimateScreenInputHandler zHandler) => zHandler.HandleEvent(this);
}
