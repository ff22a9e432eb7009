/*
 * Holds the field and button the relayer listens to; it skips either one when null.
 */
using ZephParty.Engine.Gui;
using ZephParty.Gui.Widgets;

namespace ZephParty.Link.Screens;

public class ManualIpEntryScreenSharedUserInputs
{
    public InputField? ipInputField;
    public GuiSimpleButtonView? connectButton;
}
