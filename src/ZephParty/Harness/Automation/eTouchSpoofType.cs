/*
 * Kinds of touch spoof, by which the trivia spoof picks its gesture.
 */
namespace ZephParty.Harness.Automation;

public enum eTouchSpoofType
{
    /// <summary>
    /// As this is -1, a default value of 0 matches no named member.
    /// </summary>
    INVALID = -1,
    TAP = 1,
    DRAG = 2,
    TAP_WIDGET = 3,
    DRAG_WIDGET = 4,
    CHEAT = 20,
}
