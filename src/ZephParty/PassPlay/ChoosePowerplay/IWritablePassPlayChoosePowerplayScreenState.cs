/*
 * Lets the screen's controller set the two flags that the state class itself exposes only for
 * reading.
 */
namespace ZephParty.PassPlay.ChoosePowerplay;

public interface IWritablePassPlayChoosePowerplayScreenState
{
    bool HasContinueButtonBeenPressed { get; set; }
    bool HasSelectedPowerplay { get; set; }
}
