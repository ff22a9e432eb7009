/*
 * Can be instantiated but declares no state or behaviour.
 */
namespace ZephParty.Debug.Cheats;

public class StaticCheatObjectViewInput
{
}
