/*
 * Separates a camera turned off from one that is on, with or without a timeout.
 */
namespace ZephParty.Camera;

public enum eCameraShutdownSetting
{
    NONE = 0,
    TURNED_OFF = 1,
    ON_CAN_TIMEOUT = 2,
    ON_CANNOT_TIMEOUT = 3,
}
