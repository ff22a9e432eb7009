/*
 * Forwards the ready button's pressed flag to the screen controller, which is looked up anew for
 * each request.
 */
using ZephParty.Core.Hub;

namespace ZephParty.Passplay.Teamready;

public class PassPlayTeamReadyScreenRequestProcessor : RequestProcessor
{
    private PassPlayTeamReadyScreenController Controller => SystemInterface.GuiController.Screens.PassPlayTeamReadyScreenController;

    public void ProcessRequest(PassPlayTeamReadySetReadyButtonPressedRequest zR) => Controller.SetReadyButtonPressed(zR.IsPressed);
}
