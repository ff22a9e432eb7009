using ZephParty.Gui.Widgets;

namespace ZephParty.Camera.SmallCamera;

/// <summary>The capture button, tappable only while a capture is allowed.</summary>
public class SmallCameraOverlayControlsView : GuiInteractiveElementViewContainer
{
    public GuiSimpleButtonView? captureButton;

    public void RefreshView() => captureButton?.EnsureInteractivitySet(CameraHelper.CheckIfCaptureIsAllowed());
}
