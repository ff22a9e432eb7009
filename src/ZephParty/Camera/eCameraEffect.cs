/*
 * Tells camera picture effects apart; an unset value reads as NONE.
 */
namespace ZephParty.Camera;

public enum eCameraEffect
{
    NONE = 0,
    MIRROR = 1,
    WARP = 2,
    SHRINK = 3,
    STRETCH = 4,
    KALEIDOSCOPE = 5,
    BULGE = 6,
    TWIST = 7,
}
