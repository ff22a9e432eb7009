using ZephParty.Core.Hub;
using ZephParty.Core.State;
using ZephParty.Engine.Scenes;
using ZephParty.Gui.Widgets;

namespace ZephParty.Camera.FaceDetectionTest;

/// <summary>The test screen's camera buttons: the debug button switches the camera off and on, the swap button
/// changes between the front and rear camera and shows only where the device can.</summary>
public class FaceDetectionTestScreenDebugVisualsButtonView : Component
{
    public GuiSimpleButtonView? debugButton;
    public GuiSimpleButtonView? maskButton;
    public GuiSimpleButtonView? swapCameraDirectionButton;
    public EventProcessorSystem? processor;

    protected override void Start()
    {
        base.Start();
        debugButton?.ButtonClickedEvent.RegisterListener(ToggleDebugMode);
        swapCameraDirectionButton?.ButtonClickedEvent.RegisterListener(ToggleCameraDirection);
        processor ??= World?.FindFirst<EventProcessorSystem>();
    }

    public void ToggleDebugMode()
    {
        bool on = StateManager.Instance?.AppState.CameraState.CameraIsOn ?? false;
        processor?.CameraController.ChangeCameraAvailability(on ? eCameraAvailability.STAY_OFF : eCameraAvailability.STAY_ON);
    }

    public void ToggleCameraDirection() => processor?.CameraController.ToggleCameraSource();

    protected override void Update()
    {
        base.Update();
        // Asking the manager would make it; every device in this build can swap.
        bool canSwap = !CameraManager.HasInstance || CameraManager.Instance.CanChangeFacingDirection();
        var swap = swapCameraDirectionButton?.SceneObject;
        if (swap != null && swap.ActiveSelf != canSwap) swap.SetActive(canSwap);
    }
}
