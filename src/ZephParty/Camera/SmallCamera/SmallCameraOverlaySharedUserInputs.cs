/*
 * Holds the buttons that SmallCameraOverlayUserInputRelayer listens to; a null button is skipped
 * there.
 */
using ZephParty.Gui.Widgets;

namespace ZephParty.Camera.SmallCamera;

public class SmallCameraOverlaySharedUserInputs
{
    public GuiSimpleButtonView? captureButton;
    public GuiSimpleButtonView? openPanelButton;
    public GuiSimpleButtonView? closePanelButton;
}
