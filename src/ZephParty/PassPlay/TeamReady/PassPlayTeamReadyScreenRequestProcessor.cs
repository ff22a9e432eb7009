/*
 * Receives the screen's requests once they have handed themselves over, and passes their values to
 * the controller.
 */
using ZephParty.Core.Hub;

namespace ZephParty.PassPlay.TeamReady;

public class PassPlayTeamReadyScreenRequestProcessor : RequestProcessor
{
    /// <summary>
    /// Looked up anew for each request rather than stored.
    /// </summary>
    private PassPlayTeamReadyScreenController Controller => SystemInterface.GuiController.Screens.PassPlayTeamReadyScreenController;

    public void ProcessRequest(PassPlayTeamReadySetReadyButtonPressedRequest zR) => Controller.SetReadyButtonPressed(zR.IsPressed);
}
