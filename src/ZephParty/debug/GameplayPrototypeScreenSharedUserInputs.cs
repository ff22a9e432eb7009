/*
 * Holds the prototype screen's view for its shared inputs; null until one is assigned.
 */
namespace ZephParty.Debug;

public class GameplayPrototypeScreenSharedUserInputs
{
    public GameplayPrototypeScreenView? screen;
}
