/*
 * How the partial mute last treated a slot; RefreshPartialMute newly mutes only NOT_MUTED ones.
 */
namespace ZephParty.Shell.Sound;

public enum eSoundPartialMuteStatus
{
    NOT_MUTED = 0,
    MUTED = 1,
    EXCEPTION = 2,
}
