/*
 * Holds the states that AutomaticGamePlayer steps through: StartTest goes from READY to RUNNING,
 * UpdateTest to FINISHING once the touch sequence has ended, and FinishTestWithNoResults to
 * FINISHED. Reset makes a finished test ready again. The record made in StartTest collects errors
 * while the test runs, and GatherResults hands it to the listeners of OnResults.
 */
using ZephParty.Core.Util;
using ZephParty.Engine.Scenes;
using ZephParty.Gui.Widgets;

namespace ZephParty.Harness.Automation;

/// <summary>One small test: loads its spoof unit when its screen or popup shows, waits for it to end and reports.</summary>
public abstract class AutomaticGamePlayerSubTest : Component
{
    private readonly WrappedEvent<AutomatedTestSubResult> onResults = new();
    public TouchSpoofSequenceUnit? touchSpoofSequence;
    protected eAutomaticGamePlayerSubTestState state = eAutomaticGamePlayerSubTestState.READY;
    protected AutomatedTestSubResult? results;

    public IListenableEvent<AutomatedTestSubResult> OnResults => onResults;
    public eAutomaticGamePlayerSubTestState State => state;
    public AutomatedTestSubResult? CurrentResults => results;

    public abstract bool IsAppropriate { get; }
    public abstract string GetTestName();

    public virtual void StartTest()
    {
        touchSpoofSequence?.SetSequence();
        state = eAutomaticGamePlayerSubTestState.RUNNING;
        // A fresh record at each start keeps the errors of an earlier run of this test out of the
        // new one.
        results = CreateResults();
    }

    public virtual void UpdateTest()
    {
        // No sequence, or no touch input instance, counts as ended, so the test finishes at its
        // first update and does not wait for ever. If the screen has gone, the sequence is only
        // cleared, and a later update sees the end.
        if (touchSpoofSequence == null || (TouchInputSingleton.Instance?.HasSequenceEnded() ?? true))
            state = eAutomaticGamePlayerSubTestState.FINISHING;
        else if (!IsAppropriate) touchSpoofSequence.ClearSequence();
    }

    public virtual void Reset()
    {
        // A test cut short still reports, but stops at FINISHED; it takes another call to reach
        // READY. A READY test is left alone.
        switch (state)
        {
            case eAutomaticGamePlayerSubTestState.RUNNING:
            case eAutomaticGamePlayerSubTestState.FINISHING:
                GatherResults();
                FinishTestWithNoResults();
                break;
            case eAutomaticGamePlayerSubTestState.FINISHED:
                state = eAutomaticGamePlayerSubTestState.READY;
                break;
        }
    }

    public virtual void ReInitialise() { }

    /// <summary>
    /// Does nothing before the first start, when there is no record. Overrides must fill in the
    /// record before calling this, because the listeners receive it here.
    /// </summary>
    public virtual void GatherResults()
    {
        if (results != null) onResults.Trigger(results);
    }

    public virtual AutomatedTestSubResult CreateResults() => new() { name = GetTestName() };

    public void FinishTestWithNoResults()
    {
        state = eAutomaticGamePlayerSubTestState.FINISHED;
        touchSpoofSequence?.ClearSequence();
    }

    public void FinishTest()
    {
        GatherResults();
        FinishTestWithNoResults();
    }

    public void ErrorOccurred(string zError)
    {
        // Errors "a" and "b" give "ERROR-a-E-ERROR-b-E-"; an error before the first start is
        // dropped.
        if (results != null) results.otherData += "ERROR-" + zError + "-E-";
    }
}
