using ZephParty.Core.Hub;

namespace ZephParty.Camera.Requests;

/// <summary>Turns the camera's automatic shutdown back on, with or without its time-out.</summary>
public class CameraShutdownTurnOnRequest : CameraRequest
{
    public CameraShutdownTurnOnRequest(bool zAllowTimeout, eCameraAvailability zAvailability)
    {
        AllowTimeout = zAllowTimeout;
        Availability = zAvailability;
    }

    public bool AllowTimeout { get; }

    public eCameraAvailability Availability { get; }

    public override void PerformProcessorHandshake(CameraRequestProcessor zProcessor) => zProcessor.ProcessRequest(this);
}
