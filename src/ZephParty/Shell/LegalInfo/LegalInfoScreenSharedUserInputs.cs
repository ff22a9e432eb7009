/*
 * Holds the four link buttons the relayer listens to; a button left null is skipped.
 */
using ZephParty.Gui.Widgets;

namespace ZephParty.Shell.LegalInfo;

public class LegalInfoScreenSharedUserInputs
{
    public GuiSimpleButtonView? developerLogoLink;
    public GuiSimpleButtonView? mobileLogoLink;
    public GuiSimpleButtonView? privacyPolicyLink;
    public GuiSimpleButtonView? termsOfUseLink;
}
