/*
 * Plays the console's continue command and the player's press against a running party game, then
 * reads the requests, the screen state and the button's view. Raised events stand for taps and
 * sent requests for what the game itself asks, while frames move the clock and let views catch up
 * with the state. The run records requests as they are sent, so tests clear that list when only
 * the next action counts.
 */
using ZephParty.Gui.Framework;
using ZephParty.Gui.Framework.Requests;
using ZephParty.Gui.Looks;
using ZephParty.Link;
using ZephParty.Party.Requests;
using ZephParty.Party.Screens;
using ZephParty.Shell.Sound;
using ZephParty.Tests.Party.Activities;

namespace ZephParty.Tests.Party.Screens;

public sealed class ContinueScreenTests
{
    private static ActivityRun InGame()
    {
        // 60 frames of 0.05 s are 3 s, longer than the two second gap between arrivals, before a
        // test gives its first command.
        var run = new ActivityRun().InPartyGame();
        run.Frames(60, 0.05f);
        return run;
    }

    /// <summary>What the console's continue command does on the phone's side of the continue screen.</summary>
    private static void ContinueCommand(ActivityRun zRun)
    {
        // The rule is asked before the screen change, so it judges the state the command found and
        // not the one it leaves behind.
        ContinueButtonArrivalRule.SendArrivalRequestsIfDue(zRun.Flow.App.Hub);
        zRun.Show(eGuiScreenType.PARTY_CONTINUE, PartyContinueScreenInitialConfiguration.ContinueGame, zSettle: false);
        if (zRun.ContinueScreen().IsMidTransition) zRun.EndIntro();
    }

    private static int ArrivalSounds(ActivityRun zRun) => zRun.Of<SoundPlayRequest>().Count(zP => zP.Sound == SoundEvent.eSoundEvent.CONTINUE_BUTTON_ARRIVE);

    /// <summary>
    /// The first command brings the screen up and is silent; the second counts as an arrival. 15
    /// frames of 0.1 s later (1.5 s) a command is refused and leaves the arrival time alone, so the
    /// gap runs from the last sound and not from the last command. Ten frames more make 2.5 s, and
    /// the sound plays again.
    /// </summary>
    [Fact]
    public void TheArrivalSoundPlaysAgainOnlyAfterTwoSecondsSinceTheLastArrival()
    {
        using var run = InGame();
        ContinueCommand(run);
        Assert.Equal(0, ArrivalSounds(run));

        ContinueCommand(run);
        Assert.Equal(1, ArrivalSounds(run));
        float arrived = run.ContinueScreen().ContinueButtonLastArrivedTime;
        Assert.True(arrived > 0f);

        run.Frames(15, 0.1f);
        ContinueCommand(run);
        Assert.Equal(1, ArrivalSounds(run));
        Assert.Equal(arrived, run.ContinueScreen().ContinueButtonLastArrivedTime);

        run.Frames(10, 0.1f);
        ContinueCommand(run);
        Assert.Equal(2, ArrivalSounds(run));
    }

    [Fact]
    public void TheContinueButtonKeepsItsColourAcrossPromptsAndDarkensOnlyWhilePressed()
    {
        using var run = InGame();
        Engine.Mathx.Color? normal = null;
        for (int prompt = 0; prompt < 3; prompt++)
        {
            ContinueCommand(run);
            run.Frames(5, 0.05f);
            var toggle = run.View<PartyContinueButtonToggleView>();
            // Taken at the first prompt only. Later prompts are compared with it, so a pressed
            // tint that leaked into the normal colour would show as a darker box at the second
            // prompt.
            normal ??= toggle.box!.Color;
            Assert.Equal(normal, toggle.box!.Color);

            run.Raise(new PartyContinueScreenGenericButtonClickedEventArgs(ePartyContinueScreenButtonType.CONTINUE));
            run.Frames(1, 0.05f);
            if (toggle.IsToggled) Assert.Equal(ShellLook.Darker(normal.Value, toggle.pressedDarkening), toggle.box.Color);
            run.Frames(20, 0.05f);
        }
    }

    [Fact]
    public void InStartModeTheContinueCommandPlaysNoArrival()
    {
        using var run = ScreensRun.OnStartScreen();
        run.Frames(60, 0.05f);
        ContinueButtonArrivalRule.SendArrivalRequestsIfDue(run.Flow.App.Hub);
        Assert.Equal(0, ArrivalSounds(run));
    }

    [Fact]
    public void PressingContinueTellsTheConsoleMarksTheButtonSendsTheEyesToTheTvAndRecordsHolding()
    {
        using var run = InGame();
        ContinueCommand(run);
        run.Requests.Clear();

        run.Raise(new PartyContinueScreenGenericButtonClickedEventArgs(ePartyContinueScreenButtonType.CONTINUE));

        // Request kinds not named here become null and OfType drops them, so the five named steps
        // must come in exactly this order while other requests may fall between them.
        var steps = run.Requests.Select(zR => zR switch
        {
            ConsoleConnectivityActionRequest a => "console " + a.Type,
            ContinueButtonSetIsPressedRequest p => "pressed " + p.IsPressed,
            GuiChangeScreenRequest c => "screen " + c.ScreenType,
            SoundPlayRequest s => "sound " + s.Sound,
            RecordPartyGamePlayingStageRequest h => "stage " + h.PlayingStage,
            _ => null,
        }).OfType<string>().ToList();
        Assert.Equal(new[]
        {
            "console CONTINUE", "pressed True", "screen LOOK_AT_TV_HOLDING", "sound CONTINUE_BUTTON_SELECT", "stage HOLDING_BETWEEN_ACTIVITIES",
        }, steps);
        var change = run.Of<GuiChangeScreenRequest>().Single();
        Assert.Same(LookAtTvHoldingScreenInitialConfiguration.WithLookAtTVMessage, change.InitialConfiguration);
        Assert.Equal(GuiChangeScreenRequest.eChangePriority.NORMAL, change.ChangePriority);
    }

    [Fact]
    public void TheContinueButtonLooksPressedOnceItIsPressed()
    {
        using var run = InGame();
        ContinueCommand(run);
        run.Frame(0.05f);
        var toggle = run.View<PartyContinueButtonToggleView>();
        Assert.False(toggle.IsToggled);

        // Sent without a click, to show that the look follows this request alone; the view takes
        // it up on the next frame.
        run.Send(new ContinueButtonSetIsPressedRequest(true));
        run.Frame(0.05f);
        Assert.True(toggle.IsToggled);
    }
}
