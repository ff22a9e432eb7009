/*
 * Identifies which option a CmdArg row describes; whether that option takes a value is told
 * separately by eCmdArgPattern.
 */
namespace ZephParty.Core.App;

public enum eCmdArgType
{
    NONE = 0,
    DUMMY_PORTRAIT = 1,
    SKIP_PROFILE = 2,
    SKIP_INTRO = 3,
    CONNECT_AUTOMATICALLY = 4,
    IP_ADDRESS = 5,
    LOCALISATION = 6,
    AVATAR_CHOICE = 7,
}
