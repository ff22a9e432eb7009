/*
 * LOOPING, the default value, makes CreateNewPlayback set the new source's Loop flag.
 */
namespace ZephParty.Shell.Sound;

public enum eSoundType
{
    LOOPING = 0,
    ONE_SHOT = 1,
}
