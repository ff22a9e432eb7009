/*
 * Exposes the choose-powerplay screen's two writable flags, continue pressed and powerplay
 * selected.
 */
namespace ZephParty.Passplay.Choosepowerplay;

public interface IWritablePassPlayChoosePowerplayScreenState
{
    bool HasContinueButtonBeenPressed { get; set; }
    bool HasSelectedPowerplay { get; set; }
}
