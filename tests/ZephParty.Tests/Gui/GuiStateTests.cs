/*
 * Checks the state object behind the whole GUI: its current screen, the history of screens set,
 * the open overlays and the named processes that block input. Reads go through GuiState itself,
 * while the current screen is replaced through the IWritableGuiState interface. Every test makes
 * its own state, so nothing carries over between them.
 */
using ZephParty.Gui.Framework;
using ZephParty.Shell;
using ZephParty.Shell.LegalInfo;
using ZephParty.Shell.Startup;

namespace ZephParty.Tests.Gui;

public class GuiStateTests
{
    [Fact]
    public void StartsOnAnUnstartedStartupScreenWithEmptyRecords()
    {
        var state = new GuiState();
        var current = Assert.IsType<StartupScreenState>(state.CurrentScreen);
        Assert.Equal(eTransitionPhase.NONE, current.TransitionPhase);
        Assert.Empty(state.History);
        Assert.Empty(state.OverlayStateContainer.Overlays);
        Assert.False(state.HasBlockingAsyncProcesses);
        // The recorded screen is kept apart from CurrentScreen: it already says INITIAL while the
        // startup screen is showing.
        Assert.Equal(eGuiScreenType.INITIAL, state.PeekCurrentScreen().type);
    }

    [Fact]
    public void SettingTheCurrentScreenGrowsTheHistoryEvenForRepeats()
    {
        var state = new GuiState();
        // The tests set CurrentScreen through the writable interface, which is the view that
        // offers the setter.
        IWritableGuiState w = state;
        w.CurrentScreen = new InitialScreenState();
        w.CurrentScreen = new InitialScreenState();
        // History lists the screens set, not the screens left, since the startup screen that was
        // replaced first is missing. Unlike the recording stack, it keeps repeats.
        Assert.Equal(new[] { eGuiScreenType.INITIAL, eGuiScreenType.INITIAL }, state.History);
    }

    [Fact]
    public void BlockingProcessesAreKeptOnceAndClearedOnce()
    {
        var state = new GuiState();
        state.RegisterBlockingAsyncProcess("UgcSocialShare");
        // Names act as a set, not a counter: after two registrations a single clear is enough. Two
        // callers sharing a name would therefore release each other's block.
        state.RegisterBlockingAsyncProcess("UgcSocialShare");
        // Clearing a name that was not registered does nothing and leaves the other block in
        // place.
        state.ClearBlockingAsyncProcess("Other");
        Assert.True(state.HasBlockingAsyncProcesses);
        state.ClearBlockingAsyncProcess("UgcSocialShare");
        Assert.False(state.HasBlockingAsyncProcesses);
    }

    [Theory]
    [InlineData(eTransitionPhase.NONE, true)]
    [InlineData(eTransitionPhase.TRANSITIONING_IN, true)]
    [InlineData(eTransitionPhase.IN, true)]
    [InlineData(eTransitionPhase.TRANSITIONING_OUT, false)]
    [InlineData(eTransitionPhase.OUT, false)]
    public void ScreenIsOpenAndNotLeavingUnlessItsPhaseIsOut(eTransitionPhase zPhase, bool zExpected)
    {
        var state = new GuiState();
        var screen = new LegalInfoScreenState();
        var info = new TransitioningGuiScreenState.ScreenConstructionInfo();
        // The screen is brought to each phase by its own transition methods. NONE has no case
        // because a new screen starts there, and it counts as open.
        switch (zPhase)
        {
            case eTransitionPhase.TRANSITIONING_IN: screen.StartIntro(info); break;
            case eTransitionPhase.IN: screen.EndIntro(); break;
            case eTransitionPhase.TRANSITIONING_OUT: screen.StartOutro(info); break;
            case eTransitionPhase.OUT: screen.EndOutro(); break;
        }
        ((IWritableGuiState)state).CurrentScreen = screen;
        Assert.Equal(zExpected, state.IsScreenOpenAndNotLeaving(eGuiScreenType.LEGAL_INFO));
        // INITIAL is not the current screen, so the answer is false whatever the phase.
        Assert.False(state.IsScreenOpenAndNotLeaving(eGuiScreenType.INITIAL));
    }

    [Fact]
    public void WritableCurrentScreenOfTheWrongTypeFailsItsAssertion()
    {
        var state = new GuiState();
        // The startup screen set by the constructor supports this interface, so the cast succeeds
        // without any setup.
        Assert.NotNull(state.GetWritableCurrentScreenState<IWritableTransitioningGuiScreenState>());
        // A screen is not a GUI state, so the cast must fail loudly instead of returning null. The
        // message is checked rather than the exact exception class.
        var e = Assert.ThrowsAny<Exception>(() => state.GetWritableCurrentScreenState<IWritableGuiState>());
        Assert.Contains("Writable screen is being cast with the wrong type", e.Message);
    }
}
