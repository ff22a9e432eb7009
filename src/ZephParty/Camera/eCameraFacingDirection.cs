/*
 * Tells rear from front cameras; without a NONE member, an unset value reads as REAR_FACING.
 */
namespace ZephParty.Camera;

public enum eCameraFacingDirection
{
    REAR_FACING = 0,
    FRONT_FACING = 1,
}
