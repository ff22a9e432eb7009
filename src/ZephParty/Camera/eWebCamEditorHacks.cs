/*
 * Selects one camera situation to imitate; the values are consecutive numbers, not flags to
 * combine.
 */
namespace ZephParty.Camera;

public enum eWebCamEditorHacks
{
    NO_HACKS = 0,
    REAR_ONLY = 1,
    FRONT_ONLY = 2,
    NO_CAMERAS = 3,
    FORCE_REAR = 4,
    FORCE_FRONT = 5,
    NO_PERMISSION = 6,
}
