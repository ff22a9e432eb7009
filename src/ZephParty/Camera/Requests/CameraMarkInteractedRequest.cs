/*
 * Carries no data; its type alone selects the processor's handling in the handshake.
 */
using ZephParty.Core.Hub;

namespace ZephParty.Camera.Requests;

/// <summary>Restarts the camera's idle time.</summary>
public class CameraMarkInteractedRequest : CameraRequest
{
    public override void PerformProcessorHandshake(CameraRequestProcessor zProcessor) => zProcessor.ProcessRequest(this);
}
