/*
 * Binds the generic tablet and mobile view reference to IntroSlidesOverlayViewText, adding
 * nothing.
 */
using ZephParty.Gui.Framework;

namespace ZephParty.Shell;

public class IntroSlidesOverlayViewTextTabMo : GuiViewTabletMobileReference<IntroSlidesOverlayViewText>
{
}
