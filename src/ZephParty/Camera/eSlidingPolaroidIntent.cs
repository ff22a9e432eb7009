/*
 * Holds a single intent, which is therefore also what an unset value reads as.
 */
namespace ZephParty.Camera;

public enum eSlidingPolaroidIntent
{
    PLAYER_PORTRAIT = 0,
}
