/*
 * Zoom direction or none; a field left unset reads NOT_ZOOMING.
 */
namespace ZephParty.Gui.Widgets;

public enum eZoomStatus
{
    NOT_ZOOMING = 0,
    ZOOMING_IN = 1,
    ZOOMING_OUT = 2,
}
