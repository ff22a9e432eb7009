using ZephParty.Camera;

namespace ZephParty.Core.Hub;

/// <summary>Family processor of <see cref="CameraRequest"/>: one <c>ProcessRequest</c> overload per concrete request class.</summary>
public class CameraRequestProcessor : RequestProcessor
{
    /// <summary>Seam: the camera feature turns an idle camera off here once its time limit has passed.</summary>
    public void ProcessRequest(CameraTickRequest zR) { }

    // Seam: carried out by its feature.
    public virtual void ProcessRequest(CameraChangeFacingDirectionRequest zR)
    {
    }

    // Seam: carried out by its feature.
    public virtual void ProcessRequest(CameraShutdownTurnOffRequest zR)
    {
    }

    public void ProcessRequest(CameraChangeIntentRequest zR) => SystemInterface.CameraController.SetCameraIntent(zR.Intent);

    public void ProcessRequest(CameraChangeEffectRequest zR) => SystemInterface.CameraController.ChooseCameraEffect(zR.Effect);

    public void ProcessRequest(CameraShutdownTurnOnRequest zR)
    {
        SystemInterface.CameraController.ChangeShutdownSetting(zR.AllowTimeout ? eCameraShutdownSetting.ON_CAN_TIMEOUT : eCameraShutdownSetting.ON_CANNOT_TIMEOUT);
        SystemInterface.CameraController.ChangeCameraAvailability(zR.Availability);
    }

    // ProcessRequest overloads, one per concrete CameraRequest class, go here.
}
