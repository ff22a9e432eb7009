/*
 * Joins one question row's buttons to the set-up view. Awake finds the buttons and listens to
 * their clicks; each click calls the view with the row's questionId. The setters only change the
 * row's labels and leave the set-up alone.
 */
using ZephParty.Engine.Gui;
using ZephParty.Engine.Scenes;

namespace ZephParty.Harness.Setup;

/// <summary>One question row: its number, its type and variant buttons and its remove button.</summary>
public class DebugServerSetupQuestionButtonContainer : Component
{
    /// <summary>
    /// The question's id in the set-up, which the click handlers pass on; the number shown in the
    /// row is its position and is set separately.
    /// </summary>
    public int questionId;
    public DebugServerSetupAreaView? setupView;
    public Label? questionNumberLabel;
    public DebugServerSetupQuestionRoundSpecialButton? specialButton;
    public DebugServerSetupQuestionRoundButton? questionTypeButton;
    public DebugServerSetupRemoveQuestionButton? removeButton;

    protected override void Awake()
    {
        base.Awake();
        // Buttons assigned beforehand are kept; only missing ones are looked up among the
        // children. A row without a given button simply has no such action.
        specialButton ??= SceneObject.GetComponentInChildren<DebugServerSetupQuestionRoundSpecialButton>();
        questionTypeButton ??= SceneObject.GetComponentInChildren<DebugServerSetupQuestionRoundButton>();
        removeButton ??= SceneObject.GetComponentInChildren<DebugServerSetupRemoveQuestionButton>();
        specialButton?.ButtonClickedEvent.RegisterListener(HandleSpecialClicked);
        questionTypeButton?.ButtonClickedEvent.RegisterListener(HandleTypeClicked);
        removeButton?.ButtonClickedEvent.RegisterListener(HandleRemoveClicked);
    }

    /// <summary>
    /// The view and the id are read at the click, so they may be assigned after Awake has
    /// registered the handlers.
    /// </summary>
    public void HandleTypeClicked() => setupView?.OpenQuestionTypeChoice(questionId);

    public void HandleSpecialClicked() => setupView?.OpenRoundSpecialOptions(questionId);

    public void HandleRemoveClicked() => setupView?.RemoveQuestion(questionId);

    public void SetNumber(int zNumber)
    {
        if (questionNumberLabel != null) questionNumberLabel.Text = zNumber.ToString(System.Globalization.CultureInfo.InvariantCulture);
    }

    public void SetQuestionType(eStandalonePartyQuestionType zType)
    {
        if (questionTypeButton?.roundLabel != null) questionTypeButton.roundLabel.Text = zType.ToString();
    }

    public void SetSpecialType(eStandalonePartyQuestionSpecialExtraType zType)
    {
        if (specialButton?.specialLabel != null) specialButton.specialLabel.Text = zType.ToString();
    }
}
