/*
 * Says what a captured photo is for; an unset value reads as NONE.
 */
namespace ZephParty.Camera;

public enum eCapturedPhotoPurpose
{
    NONE = 0,
    PARTY_PORTRAIT = 1,
    PASS_PLAY_WINNER = 2,
    PASS_PLAY_LOSER = 3,
}
