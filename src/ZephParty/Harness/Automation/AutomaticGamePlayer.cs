/*
 * Each frame, OnUpdate picks one sub-test, moves it on through RunTest and then, for two of the
 * types, decides whether a run should open or end. OnStart collects the sub-tests and listens for
 * their results, which OnSubTestResults passes to the open run with an average frame rate. The
 * frame-rate sum and count are shared by the sub-tests and cleared whenever a result goes into a
 * run.
 */
using System.Collections;
using ZephParty.Debug.Tools;
using ZephParty.Engine.Timing;
using ZephParty.Gui.Framework;

namespace ZephParty.Harness.Automation;

/// <summary>
/// Plays whatever sub-test fits the current screen or popup, records the frame rate while they run, and groups
/// their results into runs by its type. A player of type INVALID opens no run, so it reports nothing.
/// </summary>
public class AutomaticGamePlayer : AutomatedTest
{
    public eAutomatedTestType type;
    public List<AutomaticGamePlayerPerScreenTest> screentests = new();
    public List<AutomaticGamePlayerPerOverlayTest> overlaytests = new();
    public float recordedFrameRates;
    public int numRecordedFrameRates;

    public override eAutomatedTestType Type => type;

    public override string GetTestName() => "AutomaticGamePlayer_" + type;

    public override void OnStart()
    {
        screentests = SceneObject.GetComponentsInChildren<AutomaticGamePlayerPerScreenTest>(true).ToList();
        overlaytests = SceneObject.GetComponentsInChildren<AutomaticGamePlayerPerOverlayTest>(true).ToList();
        foreach (var test in screentests) test.OnResults.RegisterListener(OnSubTestResults);
        foreach (var test in overlaytests) test.OnResults.RegisterListener(OnSubTestResults);
        StaticCheatObject.RegisterForCheat("Automation/Restart_" + type, RestartTests);
    }

    public override void OnUpdate()
    {
        // The early return also means that no run opens or ends while the screen is changing.
        if (ScreenIsTransitioning)
        {
            EnsureAllTestsReset();
            return;
        }
        var current = GetCurrentSubTest();
        if (current != null) RunTest(current);
        switch (type)
        {
            case eAutomatedTestType.STANDALONE_GAME_RAPID_TEST:
                // The stage of the first INITIAL screen test drives this run, which ends at
                // FINISHED and is asked for at NOT_STARTED. RunTest has already been called this
                // frame, so the stage read here includes any step it made.
                if (FirstScreenTestOf(eGuiScreenType.INITIAL) is AutomaticGamePlayerPerScreenMultipleUnitsTest start)
                {
                    if (start.currentStage == AutomaticGamePlayerPerScreenMultipleUnitsTest.eStage.FINISHED && results != null) EndTest();
                    else if (results == null && start.currentStage == AutomaticGamePlayerPerScreenMultipleUnitsTest.eStage.NOT_STARTED) ResetTestResults();
                }
                break;
            case eAutomatedTestType.PLAY_GAME_SOAK_TEST:
                // The party game bounds the soak run: being in one without a run asks for a run,
                // and being out of one with a run open ends it.
                if (results == null && IsInPartyGame) ResetTestResults();
                else if (results != null && !IsInPartyGame) EndTest();
                break;
        }
    }

    private AutomaticGamePlayerPerScreenTest? FirstScreenTestOf(eGuiScreenType zType)
    {
        foreach (var test in screentests)
            if (test.screenType == zType) return test;
        return null;
    }

    /// <summary>
    /// Reset makes one step per call, so a running test reports and becomes FINISHED on the first
    /// call and READY on the second.
    /// </summary>
    public void EnsureAllTestsReset()
    {
        foreach (var test in screentests) test.Reset();
        foreach (var test in overlaytests) test.Reset();
    }

    public AutomaticGamePlayerSubTest? GetCurrentSubTest()
    {
        var overlay = GetPerOverlayTest();
        // An open overlay's test goes before the screen's test. A soak player outside a party game
        // stops here even with no overlay test, so its screen tests do not run there.
        if (overlay != null || (type == eAutomatedTestType.PLAY_GAME_SOAK_TEST && !IsInPartyGame)) return overlay;
        return GetPerScreenTest();
    }

    // Loops rather than queries: this runs every frame and must not allocate.
    public AutomaticGamePlayerPerOverlayTest? GetPerOverlayTest()
    {
        foreach (var test in overlaytests)
            if (test.IsAppropriate) return test;
        return null;
    }

    /// <summary>
    /// The first fit in list order wins, so the order of the tests matters when several suit the
    /// same screen.
    /// </summary>
    public AutomaticGamePlayerPerScreenTest? GetPerScreenTest()
    {
        foreach (var test in screentests)
            if (test.IsAppropriate) return test;
        return null;
    }

    /// <summary>
    /// Makes one step per frame. FINISHED has no case, so a finished test stays idle until
    /// EnsureAllTestsReset or RestartTests makes it ready again.
    /// </summary>
    public void RunTest(AutomaticGamePlayerSubTest zTest)
    {
        switch (zTest.State)
        {
            case eAutomaticGamePlayerSubTestState.READY:
                zTest.StartTest();
                break;
            case eAutomaticGamePlayerSubTestState.RUNNING:
                zTest.UpdateTest();
                RecordFrameRate();
                break;
            case eAutomaticGamePlayerSubTestState.FINISHING:
                // Gathering triggers OnSubTestResults, which reads and clears the frame rates when
                // a run is open. The rate recorded below then counts towards the next result.
                zTest.GatherResults();
                zTest.FinishTestWithNoResults();
                RecordFrameRate();
                break;
        }
    }

    public void RecordFrameRate()
    {
        float delta = World?.Time.DeltaTime ?? 0f;
        // Guards the division below and skips frames for which there is no world or no time has
        // passed.
        if (delta <= 0f) return;
        recordedFrameRates += 1f / delta;
        numRecordedFrameRates++;
    }

    /// <summary>
    /// The mean of the per-frame rates, not frames over total time: frames of 0.01 s and 0.04 s
    /// give (100 + 25) / 2 = 62.5, not 40.
    /// </summary>
    public float GetAverageFrameRate() => numRecordedFrameRates == 0 ? 0f : recordedFrameRates / numRecordedFrameRates;

    public void ClearFramerate()
    {
        recordedFrameRates = 0f;
        numRecordedFrameRates = 0;
    }

    public void OnSubTestResults(AutomatedTestSubResult zSub)
    {
        // Without an open run the result is dropped and the recorded frame rates are kept.
        if (results == null) return;
        zSub.averageFrameRate = GetAverageFrameRate();
        ClearFramerate();
        results.AddTestResult(zSub);
    }

    /// <summary>
    /// Resetting comes before ResetTestResults, so a sub-test that is still running reports into
    /// the run that was open until now.
    /// </summary>
    public void RestartTests()
    {
        foreach (var test in screentests) { test.ReInitialise(); test.Reset(); }
        foreach (var test in overlaytests) { test.ReInitialise(); test.Reset(); }
        ResetTestResults();
    }

    public IEnumerator CoRestart()
    {
        yield return new WaitForSeconds(1f);
        RestartTests();
    }

    /// <summary>
    /// The error goes to the sub-test that fits the screen at this moment, and is dropped when none
    /// does.
    /// </summary>
    public override void OnErrorOccurred(string zError) => GetCurrentSubTest()?.ErrorOccurred(zError);
}
