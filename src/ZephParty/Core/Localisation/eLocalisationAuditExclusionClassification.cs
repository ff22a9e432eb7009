/*
 * Flags for combining audit exclusion reasons in one value, each member holding its own bit.
 */
namespace ZephParty.Core.Localisation;

/// <summary>
/// Members join by OR and are tested by AND: USER_INPUT with DEPRECATED is 1 + 4 = 5. A new member
/// needs the next free power of two, 512.
/// </summary>
[Flags]
public enum eLocalisationAuditExclusionClassification
{
    USER_INPUT = 1,
    EXTERNAL_SOURCE = 2,
    DEPRECATED = 4,
    NUMBERS_AND_SYMBOLS = 8,
    FUTURE1 = 16,
    FUTURE2 = 32,
    FUTURE3 = 64,
    DEBUG = 128,
    NOT_CLASSIFIED = 256,
}
