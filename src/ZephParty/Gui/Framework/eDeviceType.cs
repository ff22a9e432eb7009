/*
 * Device kinds by which GuiAdjustableHeight picks phone or tablet measurements.
 */
namespace ZephParty.Gui.Framework;

public enum eDeviceType
{
    NONE = 0,
    MOBILE = 1,
    TABLET = 2,
}
