/*
 * Numbers the gameplay prototype flows explicitly, with 0, the enum's default value, meaning
 * invalid.
 */
namespace ZephParty.Debug.Prototype;

public enum eGameplayPrototypeMode
{
    INVALID = 0,
    QOR_INGAME_FLOW = 2,
    QOR_PASS_GAME_FLOW = 4,
}
