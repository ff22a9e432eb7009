using System.Numerics;
using ZephParty.Engine.Scenes;
using ZephParty.Gui.Framework;
using ZephParty.Party;
using ZephParty.Party.Screens;
using ZephParty.Tests.Core.App;

namespace ZephParty.Tests.Harness.Game;

/// <summary>The app's master scene playing a game against the in-app server, touched as a player would, with the
/// screens it went through recorded in order.</summary>
internal sealed class InAppGameRun : IDisposable
{
    public AppRun App { get; } = AppRun.WithIntroSeen();

    /// <summary>Each screen type once per stay, in the order they came.</summary>
    public List<eGuiScreenType> Screens { get; } = new();

    public GuiScreenState? Current => App.State.AppState.GuiState.CurrentScreen;

    public PartyContinueScreenSharedUserInputs ContinueInputs
        => (PartyContinueScreenSharedUserInputs)App.World.FindFirst<PartyContinueScreenUserInputRelayer>()!.SharedInputs!;

    public void Dispose()
    {
        PartyGameDebugConfigSingleton.SetSkipProfile(false);
        App.Dispose();
    }

    public void Step()
    {
        App.Host.Step();
        var type = Current?.ScreenType ?? eGuiScreenType.NONE;
        if (Screens.Count == 0 || Screens[^1] != type) Screens.Add(type);
    }

    /// <summary>Steps until the screen is current, at most the given frames.</summary>
    public void StepUntil(eGuiScreenType zScreen, int zFrames)
    {
        for (int i = 0; i < zFrames && Current?.ScreenType != zScreen; i++) Step();
    }

    /// <summary>A finger down on the point, held for the time, then lifted.</summary>
    public void Touch(Vector2 zAt, float zSeconds) => App.Host.Touch(zAt, zSeconds, Step);

    /// <summary>A finger down on the object's centre, held for the time, then lifted.</summary>
    public void Touch(SceneObject zTarget, float zSeconds) => Touch(HostTouches.ScreenPoint(zTarget), zSeconds);

    /// <summary>A finger down on the first point, through the path a frame a point, lifted on the last.</summary>
    public void Drag(IReadOnlyList<Vector2> zPath) => App.Host.Drag(zPath, Step);

    /// <summary>The continue screen, fully in, waiting for its continue button (not the start button).</summary>
    public bool ContinueIsAsked
        => Current is PartyContinueScreenState { TransitionPhase: eTransitionPhase.IN } screen
           && !screen.IsContinueButtonPressed && screen.ScreenMode != ePartyContinueScreenMode.SHOWING_START_BUTTON;
}
