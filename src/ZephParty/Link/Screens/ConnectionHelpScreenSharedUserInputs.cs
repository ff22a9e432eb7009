/*
 * Holds the buttons the builder creates and the relayer listens to.
 */
using ZephParty.Gui.Widgets;

namespace ZephParty.Link.Screens;

public class ConnectionHelpScreenSharedUserInputs
{
    public GuiSimpleButtonView? enterIPAddressButton;
    public GuiSimpleButtonView? wifiDirectButton;
}
