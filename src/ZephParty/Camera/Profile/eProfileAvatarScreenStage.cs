/*
 * Tells which part of the avatar screen applies, with INVALID for none.
 */
namespace ZephParty.Camera.Profile;

public enum eProfileAvatarScreenStage
{
    INVALID = 0,
    AVATAR_SELECTION = 1,
    PHOTO_TAKING = 2,
    CONFIRM = 3,
}
