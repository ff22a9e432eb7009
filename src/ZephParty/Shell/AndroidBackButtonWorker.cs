using ZephParty.Core.Hub;
using ZephParty.Core.Infrastructure;
using ZephParty.Core.Util;
using ZephParty.Engine.Gui;
using ZephParty.Engine.Input;
using ZephParty.Gui.Framework;
using ZephParty.Gui.Framework.Events;
using ZephParty.PassPlay;
using ZephParty.Shell.IntroSlides;
using ZephParty.Shell.MainMenu;

namespace ZephParty.Shell;

/// <summary>The back key's fallback: when the key goes down, no back-button target is active and the current screen
/// is settled, it raises the main menu's QUIT_GAME on <see cref="OnBackButton"/>, where the hub listens, which sends
/// the app to the background. Targets handle the key themselves. On the pass-and-play screens the key is the back
/// event instead: a game in progress is never sent away by it, it only plays the back sound (and on the title screen
/// ends the session). On the intro slides opened from the options overlay it ends the slides.</summary>
public class AndroidBackButtonWorker : SingletonBehaviour<AndroidBackButtonWorker>
{
    private readonly WrappedEvent<GuiInputEventArgs> onBackButton = new();
    private readonly List<AndroidBackButtonView> existingButtons = new();

    public IListenableEvent<GuiInputEventArgs> OnBackButton => onBackButton;

    public IReadOnlyList<AndroidBackButtonView> ExistingButtons => existingButtons;

    public void RegisterButton(AndroidBackButtonView zButton)
    {
        if (!existingButtons.Contains(zButton)) existingButtons.Add(zButton);
    }

    public static void DeregisterButton(AndroidBackButtonView zButton)
    {
        var worker = Instance;
        worker?.existingButtons.Remove(zButton);
    }

    protected override void Update() => CheckBackButtonInput();

    public void CheckBackButtonInput()
    {
        if (IsBackButtonAvailable() && !IsThereAButtonAlreadyActive() && IsBackButtonPressed()) DoBackButton();
    }

    public static bool IsBackButtonAvailable()
    {
        var screen = GuiController.TryCurrentAppGuiState()?.CurrentScreen;
        return screen is not TransitioningGuiScreenState { IsMidTransition: true };
    }

    public bool IsThereAButtonAlreadyActive()
    {
        for (int i = 0; i < existingButtons.Count; i++)
        {
            var b = existingButtons[i];
            if (b.IsAlive && b.SceneObject.ActiveInHierarchy && b.IsInteractive) return true;
        }
        return false;
    }

    /// <summary>Whether the target is the one drawn on top among the active, interactive targets (the first listed
    /// of equals); a target the worker does not know, or a run without a worker, answers for itself.</summary>
    public static bool IsTopmostTarget(AndroidBackButtonView zTarget)
    {
        var worker = Instance;
        if (worker == null || !worker.existingButtons.Contains(zTarget)) return true;
        AndroidBackButtonView? top = null;
        long topDepth = long.MinValue;
        foreach (var b in worker.existingButtons)
        {
            if (!b.IsAlive || !b.IsInteractive || b.button is not { IsAlive: true } button) continue;
            long depth = GuiCamera.RaycastDepthOf(button.SceneObject);
            if (depth > topDepth)
            {
                top = b;
                topDepth = depth;
            }
        }
        return top == null || top == zTarget;
    }

    private bool IsBackButtonPressed() => SceneObject.World?.Input.GetKeyDown(KeyCode.Escape) ?? false;

    private void DoBackButton()
    {
        var gui = GuiController.TryCurrentAppGuiState();
        // Opened from the cog, the slides have a way back: the key ends them as reaching the last slide does. On a
        // first run there is none, and the key sends the app away as on any screen without a back button.
        if (gui != null && IsIntroSlidesFromTheCogOpen(gui))
        {
            onBackButton.Trigger(new IntroSlidesOverlayEndSlideShowEventArgs());
            return;
        }
        var screen = gui?.CurrentScreen?.ScreenType;
        // The mode's question is answered on the party game's trivia screen: in a session that is a turn too.
        if (screen is { } type && (IsPassPlayScreen(type) || (type != eGuiScreenType.INITIAL && PassPlayStateEnquiries.IsInSession())))
            onBackButton.Trigger(new GuiBackEventArgs());
        else onBackButton.Trigger(new MainMenuScreenInputEvent(MainMenuScreenInputEvent.eType.QUIT_GAME));
    }

    private static bool IsIntroSlidesFromTheCogOpen(GuiState zGui)
        => zGui.OverlayStateContainer.IsOverlayOpen(eGuiOverlayType.INTRO_SLIDES)
            && zGui.OverlayStateContainer.GetOverlayState(eGuiOverlayType.INTRO_SLIDES) is IntroSlidesOverlayState
            {
                InitialConfiguration.inTransitionType: eGuiOverlayTransitionType.INTRO_SLIDES_MENU_INTRO,
            };

    public static bool IsPassPlayScreen(eGuiScreenType zScreen)
        => zScreen >= eGuiScreenType.PASS_PLAY_INITIAL && zScreen <= eGuiScreenType.PASS_PLAY_SHARE;
}
