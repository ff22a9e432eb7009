/*
 * Drives the hold-to-start button with taps, releases and direct requests, and reads how full its
 * ring is. The ring is a timer from 0 to 2 s shown as a proportion, so 1 s is 0.5. Frames add to
 * the timer while the button is held and take from it after a release, but only while the start
 * stage monitor says it should run. The frame that finds a held ring full sends the start to the
 * console.
 */
using ZephParty.Gui.Framework;
using ZephParty.Gui.Framework.Requests;
using ZephParty.Link;
using ZephParty.Party;
using ZephParty.Party.Requests;
using ZephParty.Party.Screens;
using ZephParty.Shell.Sound;

namespace ZephParty.Tests.Party.Screens;

public sealed class HoldToStartTests
{
    private const float FRAME = 0.05f;

    [Fact]
    public void HoldingFromEmptyStepsFirstThenFillsWithTheFramesAndStartsAboutOnePointEightSecondsLater()
    {
        using var run = ScreensRun.OnStartScreen();
        run.Raise(new PartyContinueScreenGenericButtonClickedEventArgs(ePartyContinueScreenButtonType.START_GAME));
        run.Requests.Clear();

        run.Frame(FRAME);
        // From empty the first frame adds 0.2 s instead of its own length, and 0.2 / 2 is 0.1. The
        // second adds its 0.05 s: 0.25 / 2 is 0.125.
        Assert.Equal(0.1f, run.ContinueScreen().StartButtonFillProportion, 4);
        run.Frame(FRAME);
        Assert.Equal(0.125f, run.ContinueScreen().StartButtonFillProportion, 4);

        // Counts the second frame but not the first, so the timer stands at 0.2 s plus this value.
        float held = FRAME;
        // The 5 s limit only ends the loop if no start comes; the range check below then fails.
        while (run.Of<ConsoleConnectivityActionRequest>().Count == 0 && held < 5f)
        {
            run.Frame(FRAME);
            held += FRAME;
        }

        // 0.2 s at once, then 1.8 s of frames; the start comes on the frame that finds the ring full.
        Assert.InRange(held, 1.8f, 1.8f + 2f * FRAME + 0.001f);
        Assert.Equal(ConsoleConnectivityActionRequest.eType.START_GAME, Assert.Single(run.Of<ConsoleConnectivityActionRequest>()).Type);
        Assert.Single(run.Of<SoundPlayRequest>(), zP => zP.Sound == SoundEvent.eSoundEvent.START_BUTTON_FULL);
    }

    [Fact]
    public void ReleasingAtSixTenthsDrainsInOnePointTwoSecondsAndPressingAgainStartsTheSoundWhereTheRingStands()
    {
        using var run = ScreensRun.OnStartScreen();
        // 1.2 s of 2 s is the six tenths.
        run.Send(new StartGameButtonUpdateProportionRequest(1.2f));
        run.Raise(new StartGameButtonGenericEvent(StartGameButtonGenericEvent.eType.RELEASED_BUTTON));
        Assert.Equal(SoundEvent.eSoundEvent.START_BUTTON_HELD, Assert.Single(run.Of<SoundStopRequest>()).Sound);

        run.Frames(10, 0.1f);
        // Ten frames of 0.1 s take 1 s away, leaving 0.2 s, which is 0.1 of the ring.
        Assert.Equal(0.1f, run.ContinueScreen().StartButtonFillProportion, 3);

        run.Requests.Clear();
        run.Raise(new PartyContinueScreenGenericButtonClickedEventArgs(ePartyContinueScreenButtonType.START_GAME));
        var sound = Assert.Single(run.Of<SoundPlayAtPropRequest>());
        Assert.Equal(SoundEvent.eSoundEvent.START_BUTTON_HELD, sound.SoundEventName);
        Assert.Equal(0.1f, sound.FillProportion, 3);
        Assert.Equal(SoundEvent.START_HELD_FADE_IN_DURATION, sound.FadeDuration);
        Assert.True(run.ContinueScreen().IsStartButtonBeingHeld);

        // Held again it goes on from where it stood, not from the first step.
        run.Frame(0.1f);
        // 0.2 s left plus this frame's 0.1 s is 0.3 s, or 0.15.
        Assert.Equal(0.15f, run.ContinueScreen().StartButtonFillProportion, 3);

        run.Raise(new StartGameButtonGenericEvent(StartGameButtonGenericEvent.eType.RELEASED_BUTTON));
        run.Frames(3, 0.1f);
        // The last 0.3 s drains in three frames, and the ring must rest at exactly 0.
        Assert.Equal(0f, run.ContinueScreen().StartButtonFillProportion);
    }

    /// <summary>
    /// The request adds seconds, not a proportion, and the sum is held between 0 and 2: 5 becomes 2
    /// and fills the ring, while -5 becomes 0.
    /// </summary>
    [Theory]
    [InlineData(5f, 1f)]
    [InlineData(-5f, 0f)]
    [InlineData(1f, 0.5f)]
    [InlineData(2.5f, 1f)]
    public void TheTimerStaysBetweenNoneAndTwoSeconds(float zAdded, float zFill)
    {
        using var run = ScreensRun.OnStartScreen();
        run.Send(new StartGameButtonUpdateProportionRequest(zAdded));
        Assert.Equal(zFill, run.ContinueScreen().StartButtonFillProportion, 4);
    }

    [Fact]
    public void WhileTheScreenTransitionsTheRingNeitherFillsNorDrains()
    {
        using var run = ScreensRun.OnStartScreen(zSettle: false);
        var monitor = new PartyGameStartStageTickMonitor();
        // Requests still take effect during a transition, so the 0.4 s counts at once; only the
        // filling by frames is held back. That is why the ring still stands at 0.2 at the end.
        run.Send(new StartGameButtonSetIsBeingHeldRequest(true), new StartGameButtonUpdateProportionRequest(0.4f));
        Assert.True(run.ContinueScreen().IsMidTransition);
        Assert.False(monitor.ShouldRun);

        run.EndIntro();
        Assert.True(monitor.ShouldRun);

        // Leaving for another screen freezes it again, held or not.
        run.Send(new GuiChangeScreenRequest(eGuiScreenType.GENERAL_HOLDING, eGuiScreenTransitionType.STANDARD_VANILLA,
            eGuiScreenTransitionType.STANDARD_VANILLA, null, GuiChangeScreenRequest.eChangePriority.NORMAL, false));
        Assert.Equal(eTransitionPhase.TRANSITIONING_OUT, run.ContinueScreen().TransitionPhase);
        Assert.False(monitor.ShouldRun);
        Assert.Equal(0.2f, run.ContinueScreen().StartButtonFillProportion, 4);
    }

    [Fact]
    public void EveryBulbIsLitWhileTheScreenLeavesAfterTheStart()
    {
        using var run = ScreensRun.OnStartScreen();
        run.Send(new StartGameButtonUpdateProportionRequest(1.0f));
        run.Frame(0.05f);
        var ring = run.View<StartGameBulbContainer>();
        Assert.Equal(6, ring.Bulbs.Count(zB => zB.IsLit));

        // 1.0 s and 1.1 s exceed the limit, so the ring is full and the next frame can send the
        // start.
        run.Send(new StartGameButtonSetIsBeingHeldRequest(true), new StartGameButtonUpdateProportionRequest(1.1f));
        run.Frames(3, 0.05f);

        Assert.Equal(PartyScreenViewsBuilder.NUM_BULBS, ring.Bulbs.Count(zB => zB.IsLit));
        // Three frames pass with the button held and the ring full, yet the start is sent only
        // once.
        Assert.Single(run.Of<ConsoleConnectivityActionRequest>());
    }
}
