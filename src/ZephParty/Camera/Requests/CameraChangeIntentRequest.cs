/*
 * Holds the intent unchanged from construction until the handshake hands the request to its
 * ProcessRequest overload.
 */
using ZephParty.Core.Hub;

namespace ZephParty.Camera.Requests;

/// <summary>What the camera is wanted for next.</summary>
public class CameraChangeIntentRequest : CameraRequest
{
    public CameraChangeIntentRequest(eCameraIntent zCameraIntent) => CameraIntent = zCameraIntent;

    public eCameraIntent CameraIntent { get; }

    public override void PerformProcessorHandshake(CameraRequestProcessor zProcessor) => zProcessor.ProcessRequest(this);
}
