/*
 * Ends the double dispatch of team select requests: a request passes itself in, its type picks the
 * overload, and its values go on to the controller, which is looked up again on each call.
 */
using ZephParty.Core.Hub;

namespace ZephParty.PassPlay.TeamSelect;

public class PassPlayTeamSelectScreenRequestProcessor : RequestProcessor
{
    private PassPlayTeamSelectScreenController Controller => SystemInterface.GuiController.Screens.PassPlayTeamSelectScreenController;

    public void ProcessRequest(PassPlayTeamSelectScreenChangeCharacterRequest zR) => Controller.ChangeCharacter(zR.PlayerID, zR.Action, zR.Loop);

    public void ProcessRequest(PassPlayTeamSelectScreenSetHeldButtonRequest zR) => Controller.SetButtonHoldState(zR.IsHeld);

    public void ProcessRequest(PassPlayTeamSelectScreenUpdateButtonProgressRequest zR) => Controller.UpdateButtonProgress(zR.TimeProgress);
}
