/*
 * Each frame OnUpdate asks GetCurrentSubTest for one sub-test, a popup test or the step at
 * currentStep, and RunTest moves it on according to its state. Results come back through
 * OnSubTestResults, which stores them and advances currentStep for screen steps. While a screen is
 * transitioning in, nothing runs and popup tests are reset. Once the steps are used up and no
 * sub-test is current, the results are closed.
 */
namespace ZephParty.Harness.Automation;

/// <summary>Walks an authored list of per-screen steps one after the other, running popup sub-tests in between
/// whenever their popup shows; records no frame rate and deactivates itself when the list is done.</summary>
public class AuthoredGamePlayer : AutomatedTest
{
    public eAutomatedTestType type;
    public List<AutomaticGamePlayerPerScreenTest> screenSequence = new();
    public int currentStep;
    public List<AutomaticGamePlayerPerOverlayTest> overlaytests = new();

    public override eAutomatedTestType Type => type;

    public override string GetTestName() => "AuthoredGamePlayer_" + type;

    public bool SequenceFinished => currentStep >= screenSequence.Count;

    public override void OnStart() => overlaytests = SceneObject.GetComponentsInChildren<AutomaticGamePlayerPerOverlayTest>(true).ToList();

    public override void OnUpdate()
    {
        if (ScreenIsTransitioning)
        {
            ResetAllOverlayTests();
            return;
        }
        // Deactivating doesn't leave this method, so the results can still be closed further down
        // in the same call.
        if (SequenceFinished) SceneObject.SetActive(false);
        var current = GetCurrentSubTest();
        if (current != null)
        {
            RunTest(current);
            return;
        }
        if (SequenceFinished && results != null) EndTest();
    }

    /// <summary>
    /// Spares the current popup test unless it has finished, so one that is under way survives a
    /// screen transition.
    /// </summary>
    public void ResetAllOverlayTests()
    {
        var current = GetCurrentSubTest();
        foreach (var test in overlaytests)
            if (test != current || test.State == eAutomaticGamePlayerSubTestState.FINISHED) test.Reset();
    }

    private static bool IsBusy(AutomaticGamePlayerSubTest zTest)
        => zTest.State is eAutomaticGamePlayerSubTestState.RUNNING or eAutomaticGamePlayerSubTestState.FINISHING;

    public bool IsTestRunningOrFinishing(AutomaticGamePlayerSubTest zTest) => IsBusy(zTest);

    /// <summary>
    /// The first match in list order wins; a busy test still counts when it is no longer
    /// appropriate, so it can finish.
    /// </summary>
    public AutomaticGamePlayerPerOverlayTest? GetPerOverlayTest()
    {
        foreach (var test in overlaytests)
            if (test.IsAppropriate || IsBusy(test)) return test;
        return null;
    }

    public AutomaticGamePlayerPerScreenTest? GetPerScreenTest()
    {
        if (SequenceFinished) return null;
        var step = screenSequence[currentStep];
        return step.IsAppropriate || IsBusy(step) ? step : null;
    }

    /// <summary>
    /// Still gives the last step once the sequence is finished, when currentStep equals the list's
    /// count.
    /// </summary>
    public AutomaticGamePlayerPerScreenTest? GetPreviousScreenTest() => currentStep > 0 && currentStep - 1 < screenSequence.Count ? screenSequence[currentStep - 1] : null;

    /// <summary>
    /// A running test keeps its turn, popup before step; otherwise a popup test goes ahead of the
    /// step. A running step therefore holds back a popup test that is merely ready, but a step that
    /// is ready or finishing gives way to it.
    /// </summary>
    public AutomaticGamePlayerSubTest? GetCurrentSubTest()
    {
        var overlay = GetPerOverlayTest();
        if (overlay?.State == eAutomaticGamePlayerSubTestState.RUNNING) return overlay;
        var step = GetPerScreenTest();
        if (step == null) return overlay;
        if (step.State == eAutomaticGamePlayerSubTestState.RUNNING) return step;
        return (AutomaticGamePlayerSubTest?)overlay ?? step;
    }

    /// <summary>
    /// Handles one state per call, so starting, updating and finishing fall in separate calls.
    /// </summary>
    public void RunTest(AutomaticGamePlayerSubTest zTest)
    {
        switch (zTest.State)
        {
            case eAutomaticGamePlayerSubTestState.READY:
                zTest.StartTest();
                zTest.OnResults.RegisterListener(OnSubTestResults);
                GetPreviousScreenTest()?.Reset();
                break;
            case eAutomaticGamePlayerSubTestState.RUNNING:
                zTest.UpdateTest();
                break;
            case eAutomaticGamePlayerSubTestState.FINISHING:
                zTest.GatherResults();
                zTest.FinishTestWithNoResults();
                // Removed last, so results raised by the two calls above still reach
                // OnSubTestResults.
                zTest.OnResults.RemoveListener(OnSubTestResults);
                break;
        }
    }

    public void OnSubTestResults(AutomatedTestSubResult zSub)
    {
        // Read before currentStep changes, since the increment would make the lookup answer for
        // the next step. Popup results leave the step where it is.
        var current = GetCurrentSubTest();
        results?.AddTestResult(zSub);
        if (current is AutomaticGamePlayerPerScreenTest) currentStep++;
    }

    public override void OnErrorOccurred(string zError) => GetCurrentSubTest()?.ErrorOccurred(zError);
}
