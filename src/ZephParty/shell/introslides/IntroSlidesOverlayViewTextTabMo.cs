/*
 * Closes the generic tablet/mobile reference over IntroSlidesOverlayViewText and adds nothing.
 */
using ZephParty.Gui.Framework;

namespace ZephParty.Shell.Introslides;

public class IntroSlidesOverlayViewTextTabMo : GuiViewTabletMobileReference<IntroSlidesOverlayViewText>
{
}
