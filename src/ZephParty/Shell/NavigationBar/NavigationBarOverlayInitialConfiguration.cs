using ZephParty.Gui.Framework;

namespace ZephParty.Shell.NavigationBar;

/// <summary>How the navigation bar comes in and goes out. The preset is shared: clone it before use.</summary>
public class NavigationBarOverlayInitialConfiguration : GuiOverlayInitialConfiguration
{
    public eGuiOverlayTransitionType inTransitionType = eGuiOverlayTransitionType.STANDARD_VANILLA;
    public eGuiOverlayTransitionType outTransitionType = eGuiOverlayTransitionType.STANDARD_VANILLA;

    public static readonly NavigationBarOverlayInitialConfiguration VanillaIn = new();

    public NavigationBarOverlayInitialConfiguration Clone() => (NavigationBarOverlayInitialConfiguration)MemberwiseClone();
}
