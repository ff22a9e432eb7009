/*
 * Counts clockwise quarter turns, so degrees are the value times 90: TWO_SEVENTY is 3, giving 270.
 */
namespace ZephParty.Camera;

public enum eClockwiseWebCamRotation
{
    ZERO = 0,
    NINETY = 1,
    ONE_EIGHTY = 2,
    TWO_SEVENTY = 3,
}
