/*
 * Tells muting from unmuting for the partial mute; MUTE is the default value.
 */
namespace ZephParty.Shell.Sound;

public enum eSoundSetPartialMuteType
{
    MUTE = 0,
    UN_MUTE = 1,
}
