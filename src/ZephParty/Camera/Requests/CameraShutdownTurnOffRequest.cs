/*
 * Needs no data, as the handshake picks the handling by type.
 */
using ZephParty.Core.Hub;

namespace ZephParty.Camera.Requests;

/// <summary>Turns the camera off.</summary>
public class CameraShutdownTurnOffRequest : CameraRequest
{
    public override void PerformProcessorHandshake(CameraRequestProcessor zProcessor) => zProcessor.ProcessRequest(this);
}
