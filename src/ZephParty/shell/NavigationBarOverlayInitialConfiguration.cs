/*
 * Carries the two transition types that NavigationBarOverlayState copies when it is built, both
 * STANDARD_VANILLA unless changed.
 */
using ZephParty.Gui.Framework;

namespace ZephParty.Shell;

// Seam: the overlay's own feature adds its fields.
public class NavigationBarOverlayInitialConfiguration : GuiOverlayInitialConfiguration
{
    public eGuiOverlayTransitionType inTransitionType = eGuiOverlayTransitionType.STANDARD_VANILLA;
    public eGuiOverlayTransitionType outTransitionType = eGuiOverlayTransitionType.STANDARD_VANILLA;

    /// <summary>
    /// One shared instance with writable fields: change a Clone, since a change here reaches every
    /// user of it.
    /// </summary>
    public static readonly NavigationBarOverlayInitialConfiguration VanillaIn = new();

    public NavigationBarOverlayInitialConfiguration Clone() => (NavigationBarOverlayInitialConfiguration)MemberwiseClone();
}
