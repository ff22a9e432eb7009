/*
 * Tags what the camera is wanted for; numbers 3 to 5 name no member.
 */
namespace ZephParty.Camera;

public enum eCameraIntent
{
    NONE = 0,
    PARTY_HOLDING = 1,
    PARTY_GAME_ACTIVITY = 2,
    UGC = 6,
}
