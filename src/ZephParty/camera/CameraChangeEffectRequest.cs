/*
 * Carries one effect, fixed at construction, to the camera's request processor.
 */
using ZephParty.Core.Hub;

namespace ZephParty.Camera;

/// <summary>The effect laid over the camera picture.</summary>
public class CameraChangeEffectRequest : CameraRequest
{
    public CameraChangeEffectRequest(eCameraEffect zEffect) => Effect = zEffect;

    public eCameraEffect Effect { get; }

    /// <summary>
    /// Passing this with its concrete type lets the compiler pick the processor's overload.
    /// </summary>
    public override void PerformProcessorHandshake(CameraRequestProcessor zProcessor) => zProcessor.ProcessRequest(this);
}
