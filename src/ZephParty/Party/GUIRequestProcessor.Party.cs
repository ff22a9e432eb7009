/*
 * Routes the party screens' requests to the processors that carry them out. PassOnPartyReference
 * gives the three processors held here the system interface, and each of their requests then
 * reaches its own processor through a handshake. The debug server set-up request has no processor
 * of its own and is carried out here, directly on SystemInterface.
 */
using ZephParty.Camera;
using ZephParty.Gui.Framework.Requests;
using ZephParty.Party;
using ZephParty.Party.Screens;

namespace ZephParty.Core.Hub;

// The party screens' requests: continue and holding screens, and the way back to the in-app server's set-up.
public partial class GUIRequestProcessor
{
    private readonly PartyContinueScreenRequestProcessor partyContinueScreenRequestProcessor = new();
    private readonly GeneralHoldingScreenRequestProcessor generalHoldingScreenRequestProcessor = new();
    private readonly LookAtTvHoldingScreenRequestProcessor lookAtTvHoldingScreenRequestProcessor = new();

    partial void PassOnPartyReference(IRequestProcessorControllerProvider zRequestProcessorInterface)
    {
        // The processors are built without the system interface and get it here, so a processor
        // added above needs its own line too.
        partyContinueScreenRequestProcessor.SetSystemInterfaceReference(zRequestProcessorInterface);
        generalHoldingScreenRequestProcessor.SetSystemInterfaceReference(zRequestProcessorInterface);
        lookAtTvHoldingScreenRequestProcessor.SetSystemInterfaceReference(zRequestProcessorInterface);
    }

    public void ProcessRequest(PartyContinueScreenRequest zR) => zR.PerformProcessorHandshake(partyContinueScreenRequestProcessor);

    public void ProcessRequest(GeneralHoldingScreenRequest zR) => zR.PerformProcessorHandshake(generalHoldingScreenRequestProcessor);

    public void ProcessRequest(LookAtTvHoldingScreenRequest zR) => zR.PerformProcessorHandshake(lookAtTvHoldingScreenRequestProcessor);

    public void ProcessRequest(GUIDebugServerSetupMenuRequest zR)
    {
        // The session end is recorded only while a session is running; the camera is reset either
        // way.
        if (PartyStateEnquiries.IsInSession()) SystemInterface.PartyController.RecordSessionEnded();
        SystemInterface.CameraController.ChooseCameraEffect(eCameraEffect.NONE);
        SystemInterface.CameraController.SetCameraIntent(eCameraIntent.NONE);
    }
}
