/*
 * State of the gameplay prototype screen, built around the configuration object it is constructed
 * with.
 */
using ZephParty.Gui.Framework;

namespace ZephParty.Debug;

// Least state the screen factory needs; the screen's own feature completes it.
public class GameplayPrototypeScreenState : TransitioningGuiScreenState
{
    private readonly GameplayPrototypeScreenInitialConfiguration initialConfiguration;

    public GameplayPrototypeScreenState(GameplayPrototypeScreenInitialConfiguration zInitialConfiguration)
        : base(eGuiScreenType.GAMEPLAY_PROTOTYPE, true)
    {
        initialConfiguration = zInitialConfiguration;
    }

    public GameplayPrototypeScreenInitialConfiguration InitialConfiguration => initialConfiguration;

    /// <summary>
    /// Read through the configuration on each call, so a later change to its public mode field
    /// shows here; INVALID unless a mode was set.
    /// </summary>
    public eGameplayPrototypeMode Mode => initialConfiguration.mode;
}
