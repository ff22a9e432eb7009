/*
 * Checks the automated-test harness: which test players start, the JSON records they send, and how
 * the screen, overlay, portrait and authored tests step and report. The test framework builds a
 * new instance for each test, so the constructor starts an app run and subscribes to the static
 * ResultsSent event, and Dispose undoes both. Tests hang components on fresh scene objects in the
 * run's world, then either step the host or call StartTest, UpdateTest or OnUpdate by hand. Text
 * sent by the harness collects in one list, which the assertions read in order of arrival.
 */
using System.Text.Json;
using ZephParty.Engine.Scenes;
using ZephParty.Gui.Framework;
using ZephParty.Gui.Framework.Requests;
using ZephParty.Harness.Automation;
using ZephParty.Shell.Popups;
using ZephParty.Tests.Core.App;

namespace ZephParty.Tests.Harness.Automation;

public sealed class AutomatedTestsRunnerTests : IDisposable
{
    private readonly AppRun run = AppRun.WithIntroSeen();
    private readonly List<string> sent = new();
    /// <summary>
    /// Kept in a field so that Dispose removes the same delegate the constructor added.
    /// </summary>
    private readonly Action<string> listener;

    public AutomatedTestsRunnerTests()
    {
        listener = sent.Add;
        AutomatedTestResults.ResultsSent += listener;
    }

    public void Dispose()
    {
        // The event is static and outlives this instance, so a listener left on it would go on
        // collecting results from later tests.
        AutomatedTestResults.ResultsSent -= listener;
        // FaceSample is static too; clearing it stops one test's canned samples from feeding
        // another.
        AutomaticGamePlayerProfilePortraitScreenTest.FaceSample = null;
        run.Dispose();
    }

    private SceneObject Obj(string zName, SceneObject? zParent = null)
    {
        var o = new SceneObject(zName, run.World);
        if (zParent != null) o.SetParent(zParent);
        return o;
    }

    /// <summary>
    /// Steps until the INITIAL screen is current, then 30 frames more so that the screen can
    /// settle. The limit of 300 stops a run that never gets there from looping forever; the helper
    /// then returns without failing, so callers must assert what they rely on.
    /// </summary>
    private void UntilMainMenu()
    {
        for (int i = 0; i < 300 && run.State.AppState.GuiState.CurrentScreen?.ScreenType != eGuiScreenType.INITIAL; i++) run.Host.Step();
        run.Host.Step(30);
    }

    [Fact]
    public void OnlyTheInvalidTestStartsAndTheAppAsBuiltSendsNoResult()
    {
        var root = Obj("Runner");
        // The tree is built under an inactive root, so the players' types and the runner are in
        // place before everything is switched on together below.
        root.SetActive(false);
        var rapid = Obj("Rapid", root).AddComponent<AutomaticGamePlayer>();
        rapid.type = eAutomatedTestType.STANDALONE_GAME_RAPID_TEST;
        // Its type is left at the default. This is the player that stays active, while the rapid
        // one, given a real type, ends up switched off.
        var inert = Obj("Inert", root).AddComponent<AutomaticGamePlayer>();
        Obj("MenuTest", inert.SceneObject).AddComponent<AutomaticGamePlayerPerScreenTest>().screenType = eGuiScreenType.INITIAL;
        root.AddComponent<AutomatedTests>();
        root.SetActive(true);
        UntilMainMenu();

        Assert.False(rapid.SceneObject.ActiveSelf);
        Assert.True(inert.SceneObject.ActiveSelf);
        Assert.Single(inert.screentests);
        // The player did run, since it recorded frame rates, yet it built no results record and
        // sent nothing.
        Assert.True(inert.numRecordedFrameRates > 0);
        Assert.Null(inert.Results);
        Assert.Empty(sent);
        // The master scene's own runner is the release one: present, inert.
        Assert.NotNull(run.World.FindFirst<AutomatedTests>());
    }

    [Fact]
    public void ASoakPlayerSendsAStartRecordThenSubResultsThenAnEndRecord()
    {
        UntilMainMenu();
        var soak = Obj("Soak").AddComponent<AutomaticGamePlayer>();
        soak.type = eAutomatedTestType.PLAY_GAME_SOAK_TEST;
        soak.Initialise();
        soak.ResetTestResults();
        // Assert.Single also proves that ResetTestResults sent exactly one message, the start
        // record.
        var start = JsonDocument.Parse(Assert.Single(sent)).RootElement;
        Assert.Equal("ZephParty.Harness.Automation.AutomatedTestStartResults, ZephParty", start.GetProperty("$type").GetString());
        Assert.StartsWith("Start-", start.GetProperty("name").GetString());
        Assert.Equal("PLAY_GAME_SOAK_TEST", start.GetProperty("context").GetString());
        // The count stands at 1 straight after the reset, before any sub-result. The two
        // sub-results below bring it to 1 + 2 = 3, and EndTest adds nothing to it.
        Assert.Equal(1, soak.Results!.numTestsRun);
        soak.OnSubTestResults(new AutomatedTestSubResult { name = "a" });
        soak.OnSubTestResults(new AutomatedTestSubResult { name = "b" });
        soak.EndTest();
        var end = JsonDocument.Parse(sent[^1]).RootElement;
        Assert.Equal(3, end.GetProperty("numTestsRun").GetInt32());
        // The raw text is searched because a parsed number would not tell 0.0 from 0, and the
        // written form is what is being checked.
        Assert.Contains("\"averageFrameRate\": 0.0", sent[1]);
    }

    /// <summary>
    /// The list has units for FIRST and THIRD but none for SECOND. The first start takes FIRST; the
    /// second looks for the next stage, finds no unit and goes to FINISHED, without skipping ahead
    /// to THIRD, and drops its touch sequence.
    /// </summary>
    [Fact]
    public void AMultipleUnitsTestWithoutASecondStageFinishesAtItsSecondStart()
    {
        var test = Obj("Multi").AddComponent<AutomaticGamePlayerPerScreenMultipleUnitsTest>();
        test.touchSpoofSequencesDic = new()
        {
            new() { stage = AutomaticGamePlayerPerScreenMultipleUnitsTest.eStage.FIRST, stageName = "one", sequenceUnit = Obj("U1").AddComponent<TouchSpoofSequenceUnit>() },
            new() { stage = AutomaticGamePlayerPerScreenMultipleUnitsTest.eStage.THIRD, stageName = "three", sequenceUnit = Obj("U3").AddComponent<TouchSpoofSequenceUnit>() },
        };
        test.StartTest();
        Assert.Equal(AutomaticGamePlayerPerScreenMultipleUnitsTest.eStage.FIRST, test.currentStage);
        Assert.Equal(eAutomaticGamePlayerSubTestState.RUNNING, test.State);
        test.StartTest();
        Assert.Equal(AutomaticGamePlayerPerScreenMultipleUnitsTest.eStage.FINISHED, test.currentStage);
        Assert.Equal(eAutomaticGamePlayerSubTestState.FINISHED, test.State);
        Assert.Null(test.touchSpoofSequence);
    }

    [Fact]
    public void AQuitAppPopupMakesOnlyTheQuitAppPopupTestAppropriate()
    {
        UntilMainMenu();
        run.Hub.ProcessRequest(new GuiOpenOverlayRequest(eGuiOverlayType.BINARY_POPUP, BinaryPopupOverlayInitialConfiguration.BuildQuitAppPopupConfig()));
        // The overlay request needs frames to take effect before IsAppropriate can see the popup.
        run.Host.Step(30);
        var quit = Obj("Quit").AddComponent<AutomaticGamePlayerBinaryPopupOverlayTest>();
        quit.overlayType = eGuiOverlayType.BINARY_POPUP;
        quit.binaryPopupType = AutomaticGamePlayerBinaryPopupOverlayTest.eBinaryPopupType.QUIT_APP;
        var disconnect = Obj("Disconnect").AddComponent<AutomaticGamePlayerBinaryPopupOverlayTest>();
        disconnect.overlayType = eGuiOverlayType.BINARY_POPUP;
        // Both tests name the same overlay type, so the popup kind alone decides which of them is
        // appropriate.
        disconnect.binaryPopupType = AutomaticGamePlayerBinaryPopupOverlayTest.eBinaryPopupType.DISCONNECT;
        Assert.True(quit.IsAppropriate);
        Assert.False(disconnect.IsAppropriate);
        // The name joins the overlay type as written in the enum with the popup type in lower
        // case.
        Assert.Equal("OverlayTest_BINARY_POPUP_quit_app", quit.GetTestName());
    }

    [Fact]
    public void APortraitTestAveragesOverItsFramesAndAnOverlayTestKeepsItsErrors()
    {
        // Each sample is face found, face time and landmark time. The queue holds exactly four,
        // and Dequeue throws on an empty queue, so an extra read would fail the test.
        var samples = new Queue<(bool, float, float)>(new[] { (true, 10f, 2f), (false, 12f, 0f), (true, 14f, 4f), (true, 16f, 6f) });
        AutomaticGamePlayerProfilePortraitScreenTest.FaceSample = () => samples.Dequeue();
        var portrait = Obj("Portrait").AddComponent<AutomaticGamePlayerProfilePortraitScreenTest>();
        portrait.touchSpoofSequence = Obj("Unit").AddComponent<TouchSpoofSequenceUnit>();
        var got = new List<AutomatedTestSubResult>();
        portrait.OnResults.RegisterListener(got.Add);
        portrait.StartTest();
        for (int i = 0; i < 4; i++) portrait.UpdateTest();
        portrait.GatherResults();
        var record = Assert.IsType<PlayerProfileFaceDetectionTestSubResult>(Assert.Single(got));
        Assert.Equal((3, 1), (record.framesWithFaces, record.framesWithoutFaces));
        // Face time is averaged over all four frames: (10 + 12 + 14 + 16) / 4 = 13. Leaving out
        // the frame without a face would give about 13.33.
        Assert.Equal(13f, record.averageFaceDetectMs);
        // Landmark time is averaged over the three frames with a face: (2 + 4 + 6) / 3 = 4.
        // Dividing by all four would give 3.
        Assert.Equal(4f, record.averageLandmarkDetectMs);

        var overlay = Obj("Overlay").AddComponent<AutomaticGamePlayerPerOverlayTest>();
        overlay.StartTest();
        overlay.ErrorOccurred("bad");
        // The message is stored between an "ERROR-" prefix and an "-E-" suffix in the current
        // results' otherData.
        Assert.Equal("ERROR-bad-E-", overlay.CurrentResults!.otherData);
    }

    [Fact]
    public void AnAuthoredSequenceStepsOnAsItsResultsArriveAndAnEmptyOneDeactivates()
    {
        UntilMainMenu();
        var player = Obj("Authored").AddComponent<AuthoredGamePlayer>();
        var a = Obj("A", player.SceneObject).AddComponent<AutomaticGamePlayerPerScreenTest>();
        a.screenType = eGuiScreenType.INITIAL;
        var b = Obj("B", player.SceneObject).AddComponent<AutomaticGamePlayerPerScreenTest>();
        b.screenType = eGuiScreenType.INITIAL;
        player.screenSequence = new() { a, b };
        player.Initialise();
        // The updates are made by hand to pin down the pace: the first starts test a, the next two
        // finish it and move currentStep to 1, and the fourth starts b. By then a is back at
        // READY, so it could be run again.
        player.OnUpdate();
        Assert.Equal(eAutomaticGamePlayerSubTestState.RUNNING, a.State);
        player.OnUpdate();
        player.OnUpdate();
        Assert.Equal(1, player.currentStep);
        player.OnUpdate();
        Assert.Equal(eAutomaticGamePlayerSubTestState.RUNNING, b.State);
        Assert.Equal(eAutomaticGamePlayerSubTestState.READY, a.State);

        // With no screenSequence there is nothing to step through, and the first update switches
        // the player's object off.
        var empty = Obj("Empty").AddComponent<AuthoredGamePlayer>();
        empty.Initialise();
        empty.OnUpdate();
        Assert.False(empty.SceneObject.ActiveSelf);
        Assert.Empty(sent);
    }
}
