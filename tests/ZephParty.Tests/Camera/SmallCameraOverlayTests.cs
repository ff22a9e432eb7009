/*
 * Drives the small camera overlay through its button events and checks the camera state after each
 * one. The overlay is opened by request, then the open, capture and close buttons are raised on
 * the hub in that order, since each check builds on the state left by the one before. A screen
 * change at the end must remove the overlay.
 */
using ZephParty.Camera;
using ZephParty.Camera.SmallCamera;
using ZephParty.Gui.Framework;
using ZephParty.Gui.Framework.Requests;

namespace ZephParty.Tests.Camera;

public class SmallCameraOverlayTests
{
    [Fact]
    public void ItsPanelsSwitchTheCameraAndAnyScreenChangeClosesIt()
    {
        using var run = new CameraRun(true);
        run.Send(new GuiOpenOverlayRequest(eGuiOverlayType.SMALL_CAMERA, null));
        run.Step(5);
        var overlays = run.Flow.App.State.AppState.GuiState.OverlayStateContainer;
        Assert.True(overlays.DoesOverlayStateExist(eGuiOverlayType.SMALL_CAMERA));

        run.Flow.App.Hub.HandleReceivedEvent(new SmallCameraOverlayGenericButtonClickedEventArgs(eSmallCameraOverlayButtonType.OPEN_PANEL_BUTTON));
        Assert.Equal((eCameraAvailability.ON_WITH_SHUTDOWN, eCameraShutdownSetting.ON_CANNOT_TIMEOUT), (run.State.CameraAvailability, run.State.ShutdownSetting));
        run.Advance(1.5f);
        // Read after the clock has moved on and just before the capture, so the strict comparison
        // below holds only if the button recorded a later time.
        float photos = run.State.TimeOfLastPhotoCapture;
        run.Flow.App.Hub.HandleReceivedEvent(new SmallCameraOverlayGenericButtonClickedEventArgs(eSmallCameraOverlayButtonType.CAPTURE_BUTTON));
        Assert.True(run.State.TimeOfLastPhotoCapture > photos);
        run.Flow.App.Hub.HandleReceivedEvent(new SmallCameraOverlayGenericButtonClickedEventArgs(eSmallCameraOverlayButtonType.CLOSE_PANEL_BUTTON));
        Assert.Equal((eCameraAvailability.STAY_OFF, eCameraShutdownSetting.TURNED_OFF), (run.State.CameraAvailability, run.State.ShutdownSetting));

        run.Send(new GuiChangeScreenRequest(eGuiScreenType.LEGAL_INFO, eGuiScreenTransitionType.STANDARD_VANILLA, eGuiScreenTransitionType.STANDARD_VANILLA,
            null, GuiChangeScreenRequest.eChangePriority.IMMEDIATE, false));
        // The removal is not immediate: forty frames leave room for the screen change and for the
        // overlay's state to be dropped.
        run.Step(40);
        Assert.False(overlays.DoesOverlayStateExist(eGuiOverlayType.SMALL_CAMERA));
    }
}
