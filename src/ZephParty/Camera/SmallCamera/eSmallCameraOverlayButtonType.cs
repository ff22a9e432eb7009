/*
 * Tells the small camera's buttons apart; the values skip 2.
 */
namespace ZephParty.Camera.SmallCamera;

public enum eSmallCameraOverlayButtonType
{
    NONE = 0,
    CAPTURE_BUTTON = 1,
    OPEN_PANEL_BUTTON = 3,
    CLOSE_PANEL_BUTTON = 4,
}
