/*
 * Carries the effect to the CameraRequestProcessor; passing itself as this type in the handshake
 * selects the matching ProcessRequest overload.
 */
using ZephParty.Core.Hub;

namespace ZephParty.Camera.Requests;

/// <summary>The effect laid over the camera picture.</summary>
public class CameraChangeEffectRequest : CameraRequest
{
    public CameraChangeEffectRequest(eCameraEffect zCameraEffect) => CameraEffect = zCameraEffect;

    public eCameraEffect CameraEffect { get; }

    public override void PerformProcessorHandshake(CameraRequestProcessor zProcessor) => zProcessor.ProcessRequest(this);
}
