/*
 * Carries out the choice screen's requests by passing each one's flag to the screen controller,
 * which is fetched through SystemInterface again for every request.
 */
using ZephParty.Core.Hub;

namespace ZephParty.PassPlay.ChoosePowerplay;

public class PassPlayChoosePowerplayScreenRequestProcessor : RequestProcessor
{
    private PassPlayChoosePowerplayScreenController Controller => SystemInterface.GuiController.Screens.PassPlayChoosePowerplayScreenController;

    public void ProcessRequest(PassPlayChoosePowerplaySetContinueButtonPressedRequest zR) => Controller.SetContinueButtonPressed(zR.IsPressed);

    public void ProcessRequest(PassPlayChoosePowerplaySetSelectedPowerplayRequest zR) => Controller.SetPowerplaySelected(zR.IsSelected);
}
