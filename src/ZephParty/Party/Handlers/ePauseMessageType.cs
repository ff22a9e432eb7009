/*
 * Tells pause from unpause, with a separate value for neither.
 */
namespace ZephParty.Party.Handlers;

public enum ePauseMessageType
{
    /// <summary>
    /// Zero is PAUSE, so an unset field of this type reads as PAUSE, not NONE.
    /// </summary>
    NONE = -1,
    PAUSE = 0,
    UNPAUSE = 1,
}
