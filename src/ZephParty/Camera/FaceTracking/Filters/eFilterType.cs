/*
 * Names the kinds of smoothing a float data container can be switched between.
 */
namespace ZephParty.Camera.FaceTracking.Filters;

public enum eFilterType
{
    NONE = 0,
    LOW_PASS_FILTER = 1,
    MOVING_AVERAGE = 2,
    DOUBLE_MOVING_AVERAGE = 3,
    LOW_PASS_THRESHOLD = 4,
    MID_LO_PASS_THRESHOLD = 5,
    CURVE_LERP = 6,
    GORM_CURVE_LERP = 7,
}
