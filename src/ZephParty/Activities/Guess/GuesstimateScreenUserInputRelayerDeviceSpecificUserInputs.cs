/*
 * Holds the controls the relayer listens to; either may be null.
 */
using ZephParty.Gui.Widgets;

namespace ZephParty.Activities.Guess;

public class GuesstimateScreenUserInputRelayerDeviceSpecificUserInputs
{
    public GuiSimpleButtonView? confirmButton;
    public GuiSliderView? slider;
}
