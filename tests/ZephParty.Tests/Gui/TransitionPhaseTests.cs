/*
 * Checks the mapping between transition phases and transition types, and the state object that
 * keeps a screen's phase together with its construction info. The screen state is driven directly
 * through its start and end calls, with no screen flow around it, so the tests show what it
 * accepts by itself.
 */
using ZephParty.Gui.Framework;

namespace ZephParty.Tests.Gui;

public class TransitionPhaseTests
{
    /// <summary>
    /// A phase that is moving and the phase it settles into share one type; only the moving ones
    /// count as mid-transition. The value 7 is outside the tested names and must fall back to NONE
    /// instead of throwing.
    /// </summary>
    [Theory]
    [InlineData(eTransitionPhase.NONE, eTransitionType.NONE, false)]
    [InlineData(eTransitionPhase.TRANSITIONING_IN, eTransitionType.IN, true)]
    [InlineData(eTransitionPhase.IN, eTransitionType.IN, false)]
    [InlineData(eTransitionPhase.TRANSITIONING_OUT, eTransitionType.OUT, true)]
    [InlineData(eTransitionPhase.OUT, eTransitionType.OUT, false)]
    [InlineData((eTransitionPhase)7, eTransitionType.NONE, false)]
    public void PhaseGivesItsTransitionTypeAndMidTransitionFlag(eTransitionPhase zPhase, eTransitionType zType, bool zMid)
    {
        Assert.Equal(zType, TransitionPhaseEnum.GetTransitionType(zPhase));
        var overlay = new TransitioningGuiOverlayState(eGuiOverlayType.PAUSE) { TransitionPhase = zPhase };
        Assert.Equal(zMid, overlay.IsMidTransition);
    }

    /// <summary>
    /// Maps a type to the settled phase, never to the moving one, and an undefined value such as 9
    /// gives NONE.
    /// </summary>
    [Theory]
    [InlineData(eTransitionType.NONE, eTransitionPhase.NONE)]
    [InlineData(eTransitionType.IN, eTransitionPhase.IN)]
    [InlineData(eTransitionType.OUT, eTransitionPhase.OUT)]
    [InlineData((eTransitionType)9, eTransitionPhase.NONE)]
    public void CompletePhaseOfType(eTransitionType zType, eTransitionPhase zPhase)
        => Assert.Equal(zPhase, TransitionTypeEnum.GetCompletePhase(zType));

    [Fact]
    public void ScreenStateCallsSetPhaseAndInfoWithoutGuard()
    {
        var state = new TransitioningGuiScreenState(eGuiScreenType.INITIAL, true);
        Assert.Equal(eTransitionPhase.NONE, state.TransitionPhase);
        Assert.False(state.IsMidTransition);

        var intro = new TransitioningGuiScreenState.ScreenConstructionInfo { transitionType = eGuiScreenTransitionType.INITIAL_INTRO_FROM_STARTUP };
        Assert.Equal(eGuiScreenTransitionType.NONE, intro.subsequentTransitionType);
        state.StartIntro(intro);
        Assert.Same(intro, state.ConstructionInfo);
        Assert.True(state.IsMidTransition);

        // The state itself accepts an outro mid-intro; the screen flow holds the guard.
        var outro = new TransitioningGuiScreenState.ScreenConstructionInfo { screenType = eGuiScreenType.LEGAL_INFO };
        state.StartOutro(outro);
        Assert.Equal(eTransitionPhase.TRANSITIONING_OUT, state.TransitionPhase);
        Assert.Same(outro, state.ConstructionInfo);

        state.EndOutro();
        Assert.Equal(eTransitionPhase.OUT, state.TransitionPhase);
        // Ending the outro drops the construction info, so anything needed from it has to be read
        // before this call.
        Assert.Null(state.ConstructionInfo);
        // Accepted straight after an outro with no StartIntro in between: the call sets the phase
        // without checking the one before.
        state.EndIntro();
        Assert.Equal(eTransitionPhase.IN, state.TransitionPhase);
    }

    [Fact]
    public void CloneCopiesTypePhaseAndInfoReference()
    {
        var source = new TransitioningGuiScreenState(eGuiScreenType.SORTING, false);
        var info = new TransitioningGuiScreenState.ScreenConstructionInfo();
        source.StartIntro(info);
        var target = new TransitioningGuiScreenState(eGuiScreenType.NONE, true);
        // The receiver is the source and the argument is overwritten. The info object is shared by
        // reference afterwards, so a change made through one state shows in the other.
        source.Clone(target);
        Assert.Equal(eGuiScreenType.SORTING, target.ScreenType);
        Assert.Equal(eTransitionPhase.TRANSITIONING_IN, target.TransitionPhase);
        Assert.Same(info, target.ConstructionInfo);
    }
}
