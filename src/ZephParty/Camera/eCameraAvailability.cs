/*
 * Names four camera availability choices; an unset value reads as NONE.
 */
namespace ZephParty.Camera;

public enum eCameraAvailability
{
    NONE = 0,
    ON_WITH_SHUTDOWN = 1,
    STAY_OFF = 2,
    STAY_ON = 3,
}
