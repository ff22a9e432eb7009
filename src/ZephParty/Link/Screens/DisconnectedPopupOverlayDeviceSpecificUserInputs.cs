/*
 * Holds the disconnected popup's three buttons; the relayer skips those left null.
 */
using ZephParty.Gui.Widgets;

namespace ZephParty.Link.Screens;

public class DisconnectedPopupOverlayDeviceSpecificUserInputs
{
    public GuiSimpleButtonView? connectionHelpButton;
    public GuiSimpleButtonView? reconnectButton;
    public GuiSimpleButtonView? dismissButton;
}
