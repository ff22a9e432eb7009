/*
 * Carries out the continue screen's requests by handing their values to a controller, created on
 * first use once the system interface is there to supply the GUI controller.
 */
using ZephParty.Core.Hub;
using ZephParty.Engine.Scenes;
using ZephParty.Party.Requests;

namespace ZephParty.Party.Screens;

public class PartyContinueScreenRequestProcessor : RequestProcessor
{
    private PartyContinueScreenController? controller;

    private PartyContinueScreenController Controller => controller ??= new PartyContinueScreenController(SystemInterface.GuiController);

    public void ProcessRequest(StartGameButtonUpdateProportionRequest zR) => Controller.UpdateStartButtonTimer(zR.TimeToAdd);

    public void ProcessRequest(StartGameButtonSetIsBeingHeldRequest zR) => Controller.SetIsStartButtonBeingHeld(zR.IsBeingHeld);

    public void ProcessRequest(ContinueButtonSetIsPressedRequest zR) => Controller.SetIsContinuePressed(zR.IsPressed);

    /// <summary>
    /// The request holds no time: the clock is read here, with 0 when there is no current world,
    /// and ContinueButtonArrivalRule measures its delay from this value.
    /// </summary>
    public void ProcessRequest(ContinueButtonUpdateLastArrivedTimeRequest zR)
        => Controller.UpdateContinueButtonLastArrived(EngineWorld.Current?.Time.RealtimeSinceStartup ?? 0f);
}
