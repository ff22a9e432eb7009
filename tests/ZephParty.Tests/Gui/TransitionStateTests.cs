/*
 * Exercises a two-way transition that is told on each update which side it should be heading for.
 * The first update towards a new side changes the state, and later ones move the proportion until
 * it lands. Listeners supply the evidence for state changes and reported proportions.
 */
using ZephParty.Gui.Framework;

namespace ZephParty.Tests.Gui;

public class TransitionStateTests
{
    [Theory]
    [InlineData(true, TransitionState.eState.IN)]
    [InlineData(false, TransitionState.eState.OUT)]
    public void InitialiseLandsAtOnceAndReportsTheEndPosition(bool zActive, TransitionState.eState zExpected)
    {
        var t = new TransitionState();
        var proportions = new List<float>();
        t.OnProportionChange.RegisterListener(proportions.Add);
        // Listeners are told 1, the end of the movement, while the stored proportion stays 0
        // because no transition is running.
        t.Initialise(zActive);
        Assert.Equal(zExpected, t.State);
        Assert.Equal(new[] { 1f }, proportions);
        Assert.Equal(0f, t.TransitionProportion);
    }

    [Fact]
    public void TurningTowardATargetFlipsFirstAndRunsTimeFromTheNextCall()
    {
        var t = new TransitionState { TransitionDuration = 1f };
        int stateChanges = 0;
        t.OnStateChange.RegisterListener(() => stateChanges++);

        // This call only turns the state round; its 0.25 seconds are not counted, so the
        // proportion is still 0 and the next call starts the clock.
        t.UpdateTransition(false, 0.25f);
        Assert.Equal(TransitionState.eState.TRANSITIONING_OUT, t.State);
        Assert.Equal(0f, t.TransitionProportion);
        Assert.Equal(1, stateChanges);

        t.UpdateTransition(false, 0.25f);
        Assert.Equal(0.25f, t.TransitionProportion, 4);
        // 0.25 + 0.8 = 1.05 passes the duration of 1, so the state lands and the second state
        // change is reported.
        t.UpdateTransition(false, 0.8f);
        Assert.Equal(TransitionState.eState.OUT, t.State);
        Assert.Equal(2, stateChanges);
        // Already at the target: nothing happens.
        t.UpdateTransition(false, 0.5f);
        Assert.Equal(2, stateChanges);
    }

    [Fact]
    public void ReversingHalfWayContinuesFromTheSameVisualPoint()
    {
        var t = new TransitionState { TransitionDuration = 1f };
        t.Initialise(false);
        t.UpdateTransition(true, 0f);
        t.UpdateTransition(true, 0.3f);
        Assert.Equal(TransitionState.eState.TRANSITIONING_IN, t.State);
        // At 0.3 of the way in, the remaining way in is 0.7. Going out therefore resumes at 1 -
        // 0.3 = 0.7, which keeps the visible position from jumping.
        t.UpdateTransition(false, 0f);
        Assert.Equal(TransitionState.eState.TRANSITIONING_OUT, t.State);
        Assert.Equal(0.7f, t.TransitionProportion, 4);
    }

    [Theory]
    [InlineData(0f)]
    [InlineData(-2f)]
    public void ZeroOrNegativeDurationFinishesOnTheFirstAdvance(float zDuration)
    {
        var t = new TransitionState { TransitionDuration = zDuration };
        t.Initialise(false);
        // Passing no time is enough: without a positive duration, a single call must go from OUT
        // all the way to IN.
        t.UpdateTransitionAbsolute(true, 0f);
        Assert.Equal(TransitionState.eState.IN, t.State);
    }

    [Fact]
    public void SameIntentPairsMovingStatesWithTheirTargets()
    {
        Assert.True(TransitionState.SameIntent(TransitionState.eState.TRANSITIONING_IN, TransitionState.eState.IN));
        Assert.True(TransitionState.SameIntent(TransitionState.eState.TRANSITIONING_OUT, TransitionState.eState.OUT));
        // Two equal settled states do not match: the first argument has to be the moving state and
        // the second its target.
        Assert.False(TransitionState.SameIntent(TransitionState.eState.IN, TransitionState.eState.IN));
        Assert.False(TransitionState.SameIntent(TransitionState.eState.TRANSITIONING_IN, TransitionState.eState.OUT));
    }
}
