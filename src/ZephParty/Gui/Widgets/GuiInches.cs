using ZephParty.Gui.Framework;

namespace ZephParty.Gui.Widgets;

/// <summary>Touch sizes are given in inches so a finger finds them the same size on every device; this turns
/// them into lengths in GUI units for the device the app runs on.</summary>
public static class GuiInches
{
    public static float ToGuiUnits(float zInches)
        => ToGuiUnits(zInches, DeviceInformation.ScreenWidthInches, GuiConstants.SCREEN_WIDTH_IN_GUI_UNITS);

    public static float ToGuiUnits(float zInches, float zScreenWidthInches, float zGuiWidthInGuiUnits)
        => zScreenWidthInches <= 0f ? 0f : zInches / zScreenWidthInches * zGuiWidthInGuiUnits;
}
