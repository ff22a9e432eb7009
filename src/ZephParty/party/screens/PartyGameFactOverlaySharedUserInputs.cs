/*
 * Holds the fact overlay's two button references, each null until assigned.
 */
using ZephParty.Gui.Widgets;

namespace ZephParty.Party.Screens;

public class PartyGameFactOverlaySharedUserInputs
{
    public GuiSimpleButtonView? openFactButton;
    public GuiSimpleButtonView? confirmButton;
}
