using ZephParty.Gui.Framework;

namespace ZephParty.Debug.Prototype;

/// <summary>The prototype screen's state: the mode it was opened in, for the life of the screen.</summary>
public class GameplayPrototypeScreenState : TransitioningGuiScreenState
{
    private readonly GameplayPrototypeScreenInitialConfiguration initialConfiguration;

    public GameplayPrototypeScreenState(GameplayPrototypeScreenInitialConfiguration zInitialConfiguration)
        : base(eGuiScreenType.GAMEPLAY_PROTOTYPE, true)
    {
        initialConfiguration = zInitialConfiguration;
    }

    public GameplayPrototypeScreenInitialConfiguration InitialConfiguration => initialConfiguration;

    public eGameplayPrototypeMode Mode => initialConfiguration.mode;
}
