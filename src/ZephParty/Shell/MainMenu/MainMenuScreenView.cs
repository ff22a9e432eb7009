using ZephParty.Engine.Platform;
using ZephParty.Engine.Scenes;
using ZephParty.Gui.Framework;
using ZephParty.Gui.Visuals;
using ZephParty.Engine.Hosting;
using ZephParty.Link.Screens;

namespace ZephParty.Shell.MainMenu;

/// <summary>The main menu: play with the console, choose a console, pass-and-play, and the test screens.</summary>
public class MainMenuScreenView : GuiTransitioningScreenView<InitialScreenState>
{
    public SceneObject? arEffectsContainer;
    public ViewValueSunburstView? sunburstView;
    public ConsoleButtonContainerView? consoleButtonContainer;

    public override eGuiScreenType ScreenType => eGuiScreenType.INITIAL;

    public override void BeforeFirstRefresh()
    {
        base.BeforeFirstRefresh();
        EnsureArEffectsVisibilityIsCorrect();
        consoleButtonContainer?.BeforeFirstRefresh();
        sunburstView?.BeforeFirstRefresh(true, false, true);
    }

    /// <summary>Shows the augmented-reality test button, which the menu otherwise never offers.</summary>
    public const string SHOW_AR_BUTTON_OPTION = "--ar-button";
    public static readonly ProgramOption AR_BUTTON_PROGRAM_OPTION = ProgramOption.Switch(SHOW_AR_BUTTON_OPTION,
        "show the augmented-reality test button on the main menu");

    /// <summary>The augmented-reality test is not offered here unless the command line asks for its button; its event
    /// stays in place.</summary>
    public void EnsureArEffectsVisibilityIsCorrect()
    {
        if (arEffectsContainer != null) arEffectsContainer.SetActive(PlatformServices.CommandLineArgs.Contains(SHOW_AR_BUTTON_OPTION));
    }

    protected override void RefreshView(InitialScreenState zState)
    {
        base.RefreshView(zState);
        consoleButtonContainer?.RefreshView(zState.IsMidTransition, zState.TransitionPhase);
        sunburstView?.RefreshView(false);
    }

    public override void LastRefresh()
    {
        base.LastRefresh();
        sunburstView?.SetValues();
    }
}
