/*
 * Checks the start button that has to be held to begin a game. OnStartScreen brings a run to the
 * continue screen with the button showing, and the tests then switch the held flag by request and
 * advance frames. A monitor fills or drains the screen's proportion frame by frame; once the
 * button has filled, it starts the game, stops the hold sound and moves to the holding screen. The
 * setup stage, the screen and its finished intro have to be in place before the first counted
 * frame.
 */
using ZephParty.Camera.Requests;
using ZephParty.Gui.Framework;
using ZephParty.Gui.Framework.Requests;
using ZephParty.Link;
using ZephParty.Party;
using ZephParty.Party.Requests;
using ZephParty.Party.Screens;
using ZephParty.Shell.Sound;
using ZephParty.Tests.Party.Activities;

namespace ZephParty.Tests.Party.Monitors;

public sealed class StartButtonHoldTests
{
    /// <summary>
    /// Joins a game before recording the setup stage, then shows the screen in start-button mode.
    /// The caller owns the returned run and must dispose it.
    /// </summary>
    private static ActivityRun OnStartScreen()
    {
        var run = new ActivityRun();
        run.Flow.JoinGame();
        run.Send(new RecordPartyGameSetupStageRequest(ePartyGameSetupStage.PROMPTING_START),
            new GuiChangeScreenRequest(eGuiScreenType.PARTY_CONTINUE, eGuiScreenTransitionType.STANDARD_VANILLA, eGuiScreenTransitionType.STANDARD_VANILLA,
                new PartyContinueScreenInitialConfiguration { screenMode = ePartyContinueScreenMode.SHOWING_START_BUTTON }, GuiChangeScreenRequest.eChangePriority.IMMEDIATE, false));
        run.EndIntro();
        return run;
    }

    /// <summary>
    /// Looks the screen up anew on each call and fails if it has another type, so a test notices
    /// when the game has left it.
    /// </summary>
    private static PartyContinueScreenState Screen(ActivityRun zRun) => Assert.IsType<PartyContinueScreenState>(zRun.Gui.CurrentScreen);

    /// <summary>Each step is h (held) or r (released) and the frame's delta; the timer after each frame.</summary>
    [Theory]
    [InlineData("h0.1 h0.1 h0.25", "0.2 0.3 0.55")]
    [InlineData("h0.1 r0.05 r0.1 r0.1", "0.2 0.15 0.05 0")]
    [InlineData("h0.1 r0.1 h0.1", "0.2 0.1 0.2")]
    [InlineData("r0.1 r0.1", "0 0")]
    public void AFirstTouchStepsTheTimerByItsFirstAmountThenHoldingAddsAndReleasingDrains(string zSteps, string zTimers)
    {
        // For h0.1 h0.1 h0.25 the first touch gives 0.2 instead of the frame's 0.1, then 0.1 and
        // 0.25 are added, ending at 0.55. In h0.1 r0.1 h0.1 the timer still stands at 0.1 when the
        // button is touched again, so that touch adds its delta and not the first amount.
        using var run = OnStartScreen();
        var timers = new List<string>();
        foreach (string step in zSteps.Split(' '))
        {
            bool held = step[0] == 'h';
            // The held flag persists between frames, so a repeated step sends nothing.
            if (Screen(run).IsStartButtonBeingHeld != held) run.Send(new StartGameButtonSetIsBeingHeldRequest(held));
            run.Frame(float.Parse(step[1..], System.Globalization.CultureInfo.InvariantCulture));
            // The proportion reaches 1 at 2 s, so doubling it gives the timer back in seconds.
            // Rounding removes float noise before the comparison as text.
            timers.Add(MathF.Round(Screen(run).StartButtonFillProportion * 2f, 3).ToString(System.Globalization.CultureInfo.InvariantCulture));
        }

        Assert.Equal(zTimers, string.Join(" ", timers));
    }

    [Fact]
    public void ADrainedButtonStopsTheMonitorAndAHeldOneKeepsTheCameraOn()
    {
        using var run = OnStartScreen();
        run.Send(new StartGameButtonSetIsBeingHeldRequest(true));
        run.Requests.Clear();
        run.Frame(0.1f);
        Assert.Single(run.Of<CameraShutdownTurnOffRequest>());

        run.Send(new StartGameButtonSetIsBeingHeldRequest(false));
        // One held frame left 0.2 s on the timer, so draining 0.25 s would pass the bottom and
        // must stop at 0.
        run.Frame(0.25f);
        Assert.Equal(0f, Screen(run).StartButtonFillProportion);
        run.Requests.Clear();
        run.Frames(3, 0.1f);

        Assert.Empty(run.Of<StartGameButtonUpdateProportionRequest>());
        Assert.Empty(run.Of<CameraShutdownTurnOffRequest>());
    }

    [Fact]
    public void HoldingToFullStartsTheGameOnce()
    {
        using var run = OnStartScreen();
        run.Send(new StartGameButtonSetIsBeingHeldRequest(true));
        run.Requests.Clear();

        // 0.2 s first, then 0.2 s a frame: full after ten frames, the game starts on the eleventh.
        run.Frames(10, 0.2f);
        Assert.Empty(run.Of<ConsoleConnectivityActionRequest>());
        Assert.Equal(1f, Screen(run).StartButtonFillProportion, 4);
        // The first of these five frames starts the game; the other four check that a button still
        // held does not start it twice.
        run.Frames(5, 0.2f);

        var start = Assert.Single(run.Of<ConsoleConnectivityActionRequest>());
        Assert.Equal(ConsoleConnectivityActionRequest.eType.START_GAME, start.Type);
        Assert.Equal(DebugConsoleConnectionState.eStartedConnection.NONE, start.Connection);
        Assert.Equal(eGuiScreenType.GENERAL_HOLDING, run.ScreenShownOrComing);
        Assert.True(PartyStateEnquiries.IsInGamePlayingStage(ePartyGamePlayingStage.HOLDING_BETWEEN_ACTIVITIES));
        Assert.Equal(SoundEvent.eSoundEvent.START_BUTTON_HELD, Assert.Single(run.Of<SoundStopRequest>()).Sound);
        Assert.Contains(run.Of<SoundPlayRequest>(), zP => zP.Sound == SoundEvent.eSoundEvent.START_BUTTON_FULL);
    }
}
