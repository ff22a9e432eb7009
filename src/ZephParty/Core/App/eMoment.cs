/*
 * Chooses the callback in which TurnOffAtRuntime acts: Awake, Start or the first Update, in that
 * order.
 */
namespace ZephParty.Core.App;

public enum eMoment
{
    WHEN_CREATED = 0,
    BEFORE_FIRST_FRAME = 1,
    IN_FIRST_FRAME = 2,
}
