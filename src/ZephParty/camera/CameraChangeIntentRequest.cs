/*
 * Carries one camera intent, fixed at construction, to the camera's request processor.
 */
using ZephParty.Core.Hub;

namespace ZephParty.Camera;

/// <summary>What the camera is wanted for next.</summary>
public class CameraChangeIntentRequest : CameraRequest
{
    public CameraChangeIntentRequest(eCameraIntent zIntent) => Intent = zIntent;

    public eCameraIntent Intent { get; }

    /// <summary>
    /// The call is needed here because only this class knows the concrete request type.
    /// </summary>
    public override void PerformProcessorHandshake(CameraRequestProcessor zProcessor) => zProcessor.ProcessRequest(this);
}
