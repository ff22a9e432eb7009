/*
 * What a TimelineSoundEventArgs asks for its sound; PLAY is the default value.
 */
namespace ZephParty.Shell.Sound;

public enum eSoundAction
{
    PLAY = 0,
    STOP = 1,
    PAUSE = 2,
    UNPAUSE = 3,
}
