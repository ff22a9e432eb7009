/*
 * Gives the kinds that PowerPlayMessages.PowerPlay records hold, sent in JSON as these numbers.
 * Zero names no member in either enum, so the records set kInvalid explicitly, both when built and
 * in Reset.
 */
namespace ZephParty.Party.Messages;

/// <summary>Holder of the console's power play kinds and targetings.</summary>
public static class PowerPlay
{
    public enum PowerType
    {
        kInvalid = -1,
        kBet = 1,
        kDuel = 2,
        kBuddyup = 3,
        kFreeze = 4,
        kBomb = 5,
        kOverload = 6,
        kPaint = 7,
        kFlashpoints = 8,
        kMask = 9,
        kGloop_Freeze = 10,
        kFreeze_Bomb = 11,
        kGloop_Nibblers = 12,
    }

    public enum PowerTarget
    {
        kInvalid = -1,
        kSelf = 1,
        kOthers = 2,
        kAny = 3,
        kAll = 4,
        kAllOthers = 5,
        kAnyOthers = 6,
        kMultipleOthers = 7,
    }
}
