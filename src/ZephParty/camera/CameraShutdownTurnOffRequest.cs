using ZephParty.Core.Hub;

namespace ZephParty.Camera;

// Seam: the camera feature carries it out.
public class CameraShutdownTurnOffRequest : CameraRequest
{
    public override void PerformProcessorHandshake(CameraRequestProcessor zProcessor) => zProcessor.ProcessRequest(this);
}
