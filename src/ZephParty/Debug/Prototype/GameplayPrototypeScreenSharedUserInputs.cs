/*
 * Hands the screen view to GameplayPrototypeUserInputRelayer, which listens to its event.
 */
namespace ZephParty.Debug.Prototype;

public class GameplayPrototypeScreenSharedUserInputs
{
    public GameplayPrototypeScreenView? screen;
}
