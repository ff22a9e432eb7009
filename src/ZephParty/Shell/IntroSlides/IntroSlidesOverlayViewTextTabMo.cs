/*
 * Fixes the generic reference to the text view, giving the helper's list a concrete element type.
 */
using ZephParty.Gui.Framework;

namespace ZephParty.Shell.IntroSlides;

public class IntroSlidesOverlayViewTextTabMo : GuiViewTabletMobileReference<IntroSlidesOverlayViewText>
{
}
