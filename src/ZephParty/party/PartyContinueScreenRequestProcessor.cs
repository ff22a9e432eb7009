/*
 * Turns start button requests into calls on one continue screen controller, which drops the write
 * when another screen is current.
 */
using ZephParty.Core.Hub;

namespace ZephParty.Party;

public class PartyContinueScreenRequestProcessor : RequestProcessor
{
    /// <summary>
    /// Created on the first request, which is when SystemInterface.GuiController is read, then
    /// reused.
    /// </summary>
    private PartyContinueScreenController? controller;

    private PartyContinueScreenController Controller => controller ??= new PartyContinueScreenController(SystemInterface.GuiController);

    public void ProcessRequest(StartGameButtonUpdateProportionRequest zR) => Controller.UpdateStartButtonTimer(zR.TimeToAdd);

    public void ProcessRequest(StartGameButtonSetIsBeingHeldRequest zR) => Controller.SetIsStartButtonBeingHeld(zR.IsBeingHeld);
}
