/*
 * Checks which requests the main menu sends for its events and which events its buttons raise.
 * Each test starts the app at the main menu, and ShellRun records the requests made while an
 * action runs. Some tests hand an event straight to the hub, and one clicks the real button, so
 * that the way from button to event to request to new screen is covered too.
 */
using ZephParty.Core.App;
using ZephParty.Gui.Framework;
using ZephParty.Gui.Framework.Requests;
using ZephParty.Link;
using ZephParty.PassPlay.Requests;
using ZephParty.Shell.MainMenu;
using ZephParty.Shell.Sound;

namespace ZephParty.Tests.Shell;

public sealed class MainMenuTests
{
    /// <summary>
    /// The order counts, as the lists are compared item by item. For the pass game the session
    /// request comes before the screen change, so the new screen opens with its session already
    /// asked for. NONE must send nothing.
    /// </summary>
    [Theory]
    [InlineData(MainMenuScreenInputEvent.eType.PLAY_CONSOLE_GAME, new[] { nameof(SoundPlayRequest), nameof(GUIFindGameRequest), nameof(ConsoleConnectivityActionRequest) })]
    [InlineData(MainMenuScreenInputEvent.eType.CANCEL_PLAY_CONSOLE_GAME, new[] { nameof(SoundPlayRequest) })]
    [InlineData(MainMenuScreenInputEvent.eType.GO_TO_DEBUG_SERVER_SETUP, new[] { nameof(GuiChangeScreenRequest), nameof(GUIDebugServerSetupMenuRequest) })]
    [InlineData(MainMenuScreenInputEvent.eType.GO_TO_PASS_GAME, new[] { nameof(SoundPlayRequest), nameof(PassPlayStartSessionRequest), nameof(GuiChangeScreenRequest) })]
    [InlineData(MainMenuScreenInputEvent.eType.GO_TO_CHOOSE_ZOLT, new[] { nameof(GuiChangeScreenRequest) })]
    [InlineData(MainMenuScreenInputEvent.eType.GO_TO_FACE_DETECTION, new[] { nameof(GuiChangeScreenRequest) })]
    [InlineData(MainMenuScreenInputEvent.eType.GO_TO_AR_EFFECTS, new[] { nameof(GuiChangeScreenRequest) })]
    [InlineData(MainMenuScreenInputEvent.eType.QUIT_GAME, new[] { nameof(SendAppToBackgroundRequest) })]
    [InlineData(MainMenuScreenInputEvent.eType.NONE, new string[0])]
    public void EachMainMenuEventSendsItsRequestsInOrder(MainMenuScreenInputEvent.eType zType, string[] zExpected)
    {
        using var run = ShellRun.AtMainMenu();
        var requests = ShellRun.RequestObjectsDuring(run, () => run.Hub.HandleReceivedEvent(new MainMenuScreenInputEvent(zType)));
        Assert.Equal(zExpected, requests.Select(zR => zR.GetType().Name));
        // Of these rows just PLAY_CONSOLE_GAME sends this request, so the check is skipped for the
        // others. It must ask to start a connection and carry no debug connection choice.
        if (requests.OfType<ConsoleConnectivityActionRequest>().SingleOrDefault() is { } action)
            Assert.Equal((ConsoleConnectivityActionRequest.eType.START_CONNECTION, DebugConsoleConnectionState.eStartedConnection.NONE), (action.Type, action.Connection));
    }

    [Fact]
    public void TheButtonsRaiseTheirEventsAndTheArTestIsNeverShown()
    {
        using var run = ShellRun.AtMainMenu();
        var view = run.World.FindFirst<MainMenuScreenView>()!;
        var inputs = run.World.FindFirst<MainMenuScreenUserInputRelayer>()!.SharedInputs!;
        Assert.False(view.arEffectsContainer!.ActiveSelf);
        var sounds = ShellRun.RequestObjectsDuring(run, inputs.passGameButton!.ExternalOnClick).OfType<SoundPlayRequest>();
        // Single also fails if one click plays two sounds.
        Assert.Equal(SoundEvent.eSoundEvent.PASS_PLAY_BUTTON_CLICK, sounds.Single().Sound);
        // The screen does not change within the click itself, so a second of game time is let pass
        // before it is read.
        run.Host.Advance(1f);
        Assert.Equal(eGuiScreenType.PASS_PLAY_INITIAL, ShellRun.Screen(run));
    }

    [Fact]
    public void QuitRaisedOnAnotherScreenStillSendsTheAppToTheBackground()
    {
        using var run = ShellRun.AtMainMenu();
        ShellRun.ChangeScreen(run, eGuiScreenType.LEGAL_INFO);
        // The event is handled although the legal screen is showing, and the full list is
        // compared, so no screen change or sound may come with it.
        var names = ShellRun.RequestsDuring(run, () => run.Hub.HandleReceivedEvent(new MainMenuScreenInputEvent(MainMenuScreenInputEvent.eType.QUIT_GAME)));
        Assert.Equal(new[] { nameof(SendAppToBackgroundRequest) }, names);
    }
}
