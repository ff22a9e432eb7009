/*
 * Holds the two buttons the relayer listens to; either may be null.
 */
using ZephParty.Gui.Widgets;

namespace ZephParty.Party.Overlays;

public class PartyGameFactOverlaySharedUserInputs
{
    public GuiSimpleButtonView? openFactButton;
    public GuiSimpleButtonView? confirmButton;
}
