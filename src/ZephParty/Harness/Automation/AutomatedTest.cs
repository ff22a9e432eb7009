/*
 * Gives concrete tests their life cycle. Initialise subscribes to the log and calls OnStart, after
 * which Update passes each frame to OnUpdate and logged errors go to OnErrorOccurred. A run of
 * results opens with ResetTestResults and closes with EndTest; between runs results is null, which
 * subclasses must allow for.
 */
using ZephParty.Core.Logging;
using ZephParty.Engine.Platform;
using ZephParty.Engine.Scenes;
using ZephParty.Gui.Framework;
using ZephParty.Party;

namespace ZephParty.Harness.Automation;

/// <summary>Base of the automated tests: watches the GUI each frame and reports result records in runs.</summary>
public abstract class AutomatedTest : Component
{
    protected AutomatedTestResults? results;
    private bool initialised;

    public AutomatedTestResults? Results => results;
    public virtual eAutomatedTestType Type => eAutomatedTestType.INVALID;

    public eGuiScreenType CurrentScreen => GuiController.TryCurrentAppGuiState()?.CurrentScreen?.ScreenType ?? eGuiScreenType.NONE;
    public bool IsInPartyGame => PartyStateEnquiries.IsInSession();
    /// <summary>
    /// True during the way in alone; a screen in another phase, or no GUI state, gives false.
    /// </summary>
    public bool ScreenIsTransitioning
        => GuiController.TryCurrentAppGuiState()?.CurrentScreen is TransitioningGuiScreenState { TransitionPhase: eTransitionPhase.TRANSITIONING_IN };

    public void Initialise()
    {
        // Calling Initialise again reruns OnStart but doesn't register the listener twice, which
        // would report each error twice.
        if (!initialised) LogBroadcaster.Instance?.LogOccurredEvent.RegisterListener(LogOccurred);
        initialised = true;
        OnStart();
    }

    protected override void OnDestroy()
    {
        if (initialised) LogBroadcaster.Instance?.LogOccurredEvent.RemoveListener(LogOccurred);
    }

    protected override void Update()
    {
        if (initialised) OnUpdate();
    }

    public virtual void OnStart() { }
    public virtual void OnUpdate() { }
    public virtual void OnErrorOccurred(string zError) { }
    public abstract string GetTestName();

    /// <summary>
    /// Replaces a run still in progress without ending it.
    /// </summary>
    public void ResetTestResults()
    {
        results = new AutomatedTestResults();
        results.StartTest(GetTestName(), Type);
    }

    public void EndTest()
    {
        results?.EndTest();
        // Dropping the reference makes a second EndTest do nothing.
        results = null;
    }

    public void LogOccurred(LogOccurredEventArgs zArgs)
    {
        if (zArgs.LogType == LogType.Error) OnErrorOccurred(zArgs.LogString);
    }
}
