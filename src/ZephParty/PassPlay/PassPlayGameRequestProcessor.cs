/*
 * Takes the hub's pass-and-play requests: flow requests are handed on to the flow processor, and a
 * share request is carried out here with the GUI controller and the social share worker. Both
 * processors work through the same controller provider, which has to be set before the first
 * request arrives.
 */
using ZephParty.Core.Logging;
using ZephParty.Engine.Platform;
using ZephParty.Gui.Framework;
using ZephParty.PassPlay;
using ZephParty.PassPlay.Requests;
using ZephParty.PassPlay.Share;
using ZephParty.Telemetry;

namespace ZephParty.Core.Hub;

// The overloads of the hub's family processor, beside the feature they serve.
public partial class PassPlayGameRequestProcessor
{
    private readonly PassPlayGameFlowRequestProcessor flowProcessor = new();

    public override void SetSystemInterfaceReference(IRequestProcessorControllerProvider zRequestProcessorInterface)
    {
        base.SetSystemInterfaceReference(zRequestProcessorInterface);
        // The flow processor reaches its controllers through its own reference, so without this
        // call its handlers would have none.
        flowProcessor.SetSystemInterfaceReference(zRequestProcessorInterface);
    }

    public void ProcessRequest(PassPlayGameFlowRequest zR) => zR.PerformProcessorHandshake(flowProcessor);

    /// <summary>Only from the share screen; the GUI stays blocked until the share road reports back.</summary>
    public void ProcessRequest(SharePassPlayResultsRequest zR)
    {
        var gui = SystemInterface.GuiController;
        if (gui.GuiState.CurrentScreen.ScreenType != eGuiScreenType.PASS_PLAY_SHARE) return;
        var shareScreen = gui.GuiState.CurrentScreen as PassPlayShareScreenState;
        Dbg.AssertMessage(shareScreen != null, "The share screen's state is not a share screen state");
        var worker = SystemInterface.SocialShareWorker;
        if (worker == null)
        {
            // Nothing would ever lift the block.
            EngineLog.LogWarning("No social share worker in the scene; the result is not shared");
            return;
        }
        // Registered before the share starts, so that a worker reporting back at once finds the
        // block already there to lift.
        gui.RegisterBlockingAsyncProcess(SocialShareInputHandler.SHARE_BLOCKING_PROCESS_ID);
        worker.SharePassPlayResult(shareScreen!, zR.PopoverScreenRect);
        // Counts the share as it is started, whatever its outcome.
        TelemetryWorker.Instance?.SendPassPlayFinaleShare();
    }
}
