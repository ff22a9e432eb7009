using ZephParty.Gui.Framework;

namespace ZephParty.Shell.Options;

/// <summary>How the options overlay comes in and goes out. The preset is shared: clone it before use.</summary>
public class OptionsOverlayInitialConfiguration : GuiOverlayInitialConfiguration
{
    public eGuiOverlayTransitionType inTransitionType = eGuiOverlayTransitionType.STANDARD_VANILLA;
    public eGuiOverlayTransitionType outTransitionType = eGuiOverlayTransitionType.STANDARD_VANILLA;

    public static readonly OptionsOverlayInitialConfiguration VanillaIn = new();

    public OptionsOverlayInitialConfiguration Clone() => (OptionsOverlayInitialConfiguration)MemberwiseClone();
}
