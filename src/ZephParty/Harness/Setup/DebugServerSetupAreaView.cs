/*
 * Edits one set-up object that it shares with its caller. BeforeFirstRefresh takes the object and
 * fills in defaults, the setters change it in place, and SaveToSetupConfig passes it to the
 * listeners that store it. A question's type is chosen in two steps: an Open method notes the
 * question's id and shows a panel, and the matching Chosen method applies the choice to that id.
 * Starting a game converts the set-up into a separate configuration and raises it as an event.
 */
using ZephParty.Engine.Scenes;
using ZephParty.Gui.Widgets;
using PowerType = ZephParty.Party.Messages.PowerPlay.PowerType;
using ZephParty.Debug.Tools;
using ZephParty.Core.Util;

namespace ZephParty.Harness.Setup;

/// <summary>The body of the in-app game set-up screen. Edits the debug state's live set-up in place and hands it
/// back for storing after each change.</summary>
public class DebugServerSetupAreaView : Component
{
    public const int POWER_PLAY_LIMIT = 3;
    /// <summary>
    /// Placeholder for a choice not yet made; ChangePowerPlays skips it.
    /// </summary>
    public const string POWER_PLAY_STARTING_TEXT = "Choose";
    public const string LOAD_SETUP_CHEAT = "Automation/LoadDebugServerSetupFile";

    private readonly WrappedEvent<DebugConsoleConnectivityConfig> startStandaloneButtonClicked = new();
    private readonly WrappedEvent<DebugConsoleConnectivitySetupViewConfig> saveSetupViewConfig = new();
    private readonly WrappedEvent loadSetup = new();

    public DebugServerSetupQuestionsAreaView? questionsAreaView;
    public DebugServerSetupChoicesArea? questionTypeChoiceArea;
    public DebugServerSetupChoicesArea? questionSpecialTypeChoiceArea;
    public GuiSimpleButtonView? startStandaloneButton;
    public StandaloneServerSetupPowerPlayAreaView? powerPlayView;
    public string? automationDebugServerSetupFile;

    public DebugConsoleConnectivitySetupViewConfig setupConfig = new();
    /// <summary>
    /// The id, not the list position, of the question whose panel was opened; -1 after a choice is
    /// made.
    /// </summary>
    public int currentQuestionSelected = -1;
    public int nextQuestionId;

    /// <summary>Opens the on-screen tool when a start asks for it; the tool's feature sets it.</summary>
    public static Action? OpenOnScreenTool { get; set; } = ZephParty.Harness.Standalone.StandaloneOnScreenTool.OpenOnScreenTool;

    public IListenableEvent<DebugConsoleConnectivityConfig> StartStandaloneButtonClicked => startStandaloneButtonClicked;
    public IListenableEvent<DebugConsoleConnectivitySetupViewConfig> SaveSetupViewConfig => saveSetupViewConfig;
    public IListenableEvent LoadSetupEvent => loadSetup;

    protected override void Awake()
    {
        base.Awake();
        startStandaloneButton?.ButtonClickedEvent.RegisterListener(HandleStartStandaloneButtonClicked);
        StaticCheatObject.RegisterForCheat(LOAD_SETUP_CHEAT, LoadSetupFile);
    }

    protected override void OnDestroy()
    {
        // Undoes what Awake registered; the cheat is held by a static class, which would otherwise
        // still refer to this view after it is gone.
        startStandaloneButton?.ButtonClickedEvent.RemoveListener(HandleStartStandaloneButtonClicked);
        StaticCheatObject.DeregisterCheat(LOAD_SETUP_CHEAT);
        base.OnDestroy();
    }

    /// <summary>Shows the given live set-up, adding the defaults a first showing needs.</summary>
    public void BeforeFirstRefresh(DebugConsoleConnectivitySetupViewConfig zLiveConfig)
    {
        setupConfig = zLiveConfig;
        if (setupConfig.Questions.Count == 0) AddQuestion();
        // Ids may have gaps: an empty set-up gets question 0, which moves the counter to 1, and
        // this call moves it to 2.
        AdvanceNextQuestionId();
        RebuildRows();
        SaveToSetupConfig();
        questionTypeChoiceArea?.Deactivate();
        questionSpecialTypeChoiceArea?.Deactivate();
        // Each list gets its defaults separately, and only when empty, so stored choices are kept.
        if (setupConfig.PowerPlayTypes.Count == 0) setupConfig.PowerPlayTypes.AddRange(new[] { PowerType.kFreeze, PowerType.kPaint, PowerType.kBomb });
        if (setupConfig.PowerPlayNewStatus.Count == 0) setupConfig.PowerPlayNewStatus.AddRange(new[] { true, true, true });
        // Has to run before the power play view is loaded, or the view would be given the blocked
        // types.
        ReplaceBlockedPowers();
        powerPlayView?.HandleLoadSetup(setupConfig.PowerPlayTypes, setupConfig.PowerPlayNewStatus);
        loadSetup.Trigger();
    }

    /// <summary>
    /// Switches to another set-up object. With zIgnoreSkipButtons the two skip settings now in
    /// force are carried over to it, replacing its own.
    /// </summary>
    public void ResetSetupConfig(DebugConsoleConnectivitySetupViewConfig zSetupConfig, bool zIgnoreSkipButtons)
    {
        // Read before setupConfig is replaced, since the old values are out of reach afterwards.
        bool skipProfile = setupConfig.SkipPlayerProfileEntry, skipStart = setupConfig.SkipStartGameButton;
        setupConfig = zSetupConfig;
        if (zIgnoreSkipButtons)
        {
            setupConfig.SkipPlayerProfileEntry = skipProfile;
            setupConfig.SkipStartGameButton = skipStart;
        }
        // Numbering starts over from the new set-up's ids instead of continuing from the old
        // set-up's.
        nextQuestionId = 0;
        AdvanceNextQuestionId();
        RebuildRows();
        ReplaceBlockedPowers();
        powerPlayView?.HandleLoadSetup(setupConfig.PowerPlayTypes, setupConfig.PowerPlayNewStatus);
        loadSetup.Trigger();
        // Saved last, so that the stored set-up includes the carried-over skip settings and the
        // replaced powers.
        SaveToSetupConfig();
    }

    /// <summary>The packaged automation set-up; a text that gives none changes nothing.</summary>
    public void LoadSetupFile()
    {
        var loaded = DebugServerSetupJsonSaveAndLoad.LoadSetupFile(automationDebugServerSetupFile);
        if (loaded != null) ResetSetupConfig(loaded, false);
    }

    // The next question gets a fresh id above every existing one.
    private void AdvanceNextQuestionId()
    {
        // Ids 0, 4 and 2 with the counter at 0 give 4 here, and then 5 as the next id.
        foreach (var q in setupConfig.Questions) if (q.QuestionId > nextQuestionId) nextQuestionId = q.QuestionId;
        nextQuestionId++;
    }

    private void ReplaceBlockedPowers()
    {
        var types = setupConfig.PowerPlayTypes;
        // A blocked type is overwritten rather than removed, so later entries keep their positions
        // beside PowerPlayNewStatus.
        for (int i = 0; i < types.Count; i++)
            if (StandaloneServerSetupPowerPlayAreaView.IsPowerTypeBlocked(types[i])) types[i] = PowerType.kInvalid;
    }

    private void RebuildRows() => questionsAreaView?.SetupQuestionView(setupConfig.Questions, this);

    public void SaveToSetupConfig() => saveSetupViewConfig.Trigger(setupConfig);

    public void AddQuestion()
    {
        setupConfig.Questions.Add(new DebugConsoleConnectivityQuestionSetupViewConfig(nextQuestionId));
        RebuildRows();
        nextQuestionId++;
        SaveToSetupConfig();
    }

    public void RemoveQuestion(int zQuestionId)
    {
        // The counter is not lowered, so the removed id is not given to the next question. An
        // unknown id removes nothing.
        setupConfig.Questions.RemoveAll(zQ => zQ.QuestionId == zQuestionId);
        RebuildRows();
        SaveToSetupConfig();
    }

    public void SetNumPlayers(int zNum)
    {
        setupConfig.NumPlayers = zNum;
        SaveToSetupConfig();
    }

    /// <summary>Takes a percentage; the set-up keeps a hundredth of it.</summary>
    public void SetProbabilityOfWinning(float zProbability)
    {
        // An entry of 25 is kept as 0.25.
        setupConfig.ProbabilityOfWinning = zProbability / 100f;
        SaveToSetupConfig();
    }

    public void OpenQuestionTypeChoice(int zQuestionId)
    {
        currentQuestionSelected = zQuestionId;
        questionTypeChoiceArea?.Activate();
    }

    public void OpenRoundSpecialOptions(int zQuestionId)
    {
        currentQuestionSelected = zQuestionId;
        questionSpecialTypeChoiceArea?.Activate();
    }

    public void QuestionTypeChosen(eStandalonePartyQuestionType zType)
    {
        questionTypeChoiceArea?.Deactivate();
        // The row and the set-up are updated separately by the same id, so the id is cleared only
        // after both.
        questionsAreaView?.SetQuestionType(currentQuestionSelected, zType);
        var question = setupConfig.Questions.Find(zQ => zQ.QuestionId == currentQuestionSelected);
        // If no question has the id any more, the set-up stays as it is.
        if (question != null) question.QuestionType = zType;
        currentQuestionSelected = -1;
        SaveToSetupConfig();
    }

    /// <summary>
    /// Follows the same steps as QuestionTypeChosen, for the special extra.
    /// </summary>
    public void QuestionSpecialTypeChosen(eStandalonePartyQuestionSpecialExtraType zType)
    {
        questionSpecialTypeChoiceArea?.Deactivate();
        questionsAreaView?.SetQuestionSpecialType(currentQuestionSelected, zType);
        var question = setupConfig.Questions.Find(zQ => zQ.QuestionId == currentQuestionSelected);
        if (question != null) question.SpecialExtraType = zType;
        currentQuestionSelected = -1;
        SaveToSetupConfig();
    }

    public void ChangePowerPlays()
    {
        // The list is emptied and refilled from the view's choices in place, so whoever holds it
        // sees the change.
        setupConfig.PowerPlayTypes.Clear();
        if (powerPlayView != null)
            foreach (var choice in powerPlayView.CurrentChoices)
            {
                var text = choice.Value;
                if (string.IsNullOrEmpty(text) || text == POWER_PLAY_STARTING_TEXT) continue;
                // TryParse also accepts numbers as text, even ones without a named member, so
                // IsDefined filters those out. Case has to match.
                if (Enum.TryParse<PowerType>(text, false, out var type) && Enum.IsDefined(type)) setupConfig.PowerPlayTypes.Add(type);
            }
        SaveToSetupConfig();
    }

    public void SetPowerPlayNew()
    {
        setupConfig.PowerPlayNewStatus.Clear();
        // A blank status adds no entry; other text adds true if it equals NEW and false if not.
        if (powerPlayView != null)
            foreach (var status in powerPlayView.CurrentChoicesNewStatus)
                if (!string.IsNullOrEmpty(status.Value)) setupConfig.PowerPlayNewStatus.Add(status.Value == StandaloneServerSetupPowerPlayAreaView.NEW);
        SaveToSetupConfig();
    }

    /// <summary>
    /// Does not raise the save event, unlike ChangePowerPlays.
    /// </summary>
    public void AddPowerPlayType(PowerType zType) => setupConfig.PowerPlayTypes.Add(zType);

    public void HandleStartStandaloneButtonClicked()
    {
        // A set-up without players starts nothing and does not open the tool.
        if (setupConfig.NumPlayers <= 0) return;
        if (setupConfig.AutoOpenTool) OpenOnScreenTool?.Invoke();
        // Listeners get a converted configuration rather than the live set-up object.
        startStandaloneButtonClicked.Trigger(DebugServerSetupConfigurationConverter.Convert(setupConfig));
    }
}
