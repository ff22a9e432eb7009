/*
 * Gives read and write access to the power play screen's two progress flags.
 */
namespace ZephParty.Passplay;

public interface IWritablePassPlayChoosePowerplayScreenState
{
    bool HasContinueButtonBeenPressed { get; set; }
    bool HasSelectedPowerplay { get; set; }
}
