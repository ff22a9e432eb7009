/*
 * Selects whether motion is copied at once, through a damped spring, or not at all.
 */
namespace ZephParty.Camera.FaceTracking.Props.PhysicalWalk;

public enum eMotionCopyingType
{
    INSTANT_REPOSITIONING = 0,
    VIA_DAMPED_SPRING = 1,
    NO_MOTION_COPYING = 2,
}
