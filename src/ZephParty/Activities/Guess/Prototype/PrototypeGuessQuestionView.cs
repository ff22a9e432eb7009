/*
 * Shows the running guess question and lets the player answer it. BeforeFirstRefresh fills the
 * fixed texts and places the slider from the stored answer. After that a slider move writes a
 * snapped answer to the activity, and RefreshView reads it back into the label, so the activity
 * holds the only copy of the answer.
 */
using ZephParty.Debug.Prototype;
using ZephParty.Engine.Gui;
using ZephParty.Gui.Widgets;
using ZephParty.Party;

namespace ZephParty.Activities.Guess.Prototype;

/// <summary>The gameplay prototype's plain guess view: the question, the range with its unit, a slider that writes
/// the snapped value straight to the activity, and a confirm button.</summary>
public class PrototypeGuessQuestionView : GameplayPrototypeView
{
    public Label? questionLabel;
    public Label? chosenValueLabel;
    public Label? minValueLabel;
    public Label? maxValueLabel;
    public GuiSliderView? slider;
    public GuiSimpleButtonView? confirmButton;

    /// <summary>
    /// Null outside a guess question, so each user of it checks before reading.
    /// </summary>
    private static GuessQuestionPartyActivityState? Activity
        => PartyStateEnquiries.IsInActivity(ePartyActivityType.GUESS_QUESTION)
            ? PartyStateObtainer.ObtainActivityState<GuessQuestionPartyActivityState>(false)
            : null;

    // Scene values are set after the component is added, so the listeners go on at start.
    protected override void Start()
    {
        base.Start();
        slider?.ValueChangedEvent.RegisterListener(HandleSliderMoved);
        confirmButton?.ButtonClickedEvent.RegisterListener(HandleConfirmClicked);
    }

    public override bool ShouldBeVisible(GameplayPrototypeScreenState zState)
        => zState.Mode == eGameplayPrototypeMode.QOR_INGAME_FLOW && Activity != null;

    public override void BeforeFirstRefresh()
    {
        base.BeforeFirstRefresh();
        var activity = Activity;
        if (activity == null) return;
        if (questionLabel != null) questionLabel.Text = activity.Question;
        if (minValueLabel != null) minValueLabel.Text = GuesstimateScreenMeasurementView.GeneralText(activity.MinimumValue) + activity.Units;
        if (maxValueLabel != null) maxValueLabel.Text = GuesstimateScreenMeasurementView.GeneralText(activity.MaximumValue) + activity.Units;
        // Set without notifying, so placing the slider does not itself write an answer through
        // HandleSliderMoved.
        slider?.SetValueWithoutNotify(PartyGameGuessQuestionHelper.ProportionOf(activity.ChosenAnswer, activity.MinimumValue, activity.MaximumValue));
    }

    public override void RefreshView()
    {
        var activity = Activity;
        if (activity == null || chosenValueLabel == null) return;
        string text = GuesstimateScreenMeasurementView.GeneralText(activity.ChosenAnswer) + activity.Units;
        // Compared first, so the label is written only when its text changes.
        if (chosenValueLabel.Text != text) chosenValueLabel.Text = text;
    }

    /// <summary>Written at once, with no request and no sound.</summary>
    private void HandleSliderMoved(float zProportion)
    {
        var activity = Activity;
        if (activity == null) return;
        // With a range of 0 to 100 and an interval of 10 there are 11 parts: proportion 0.5 gives
        // floor(5.5) = 5, so 50, and 0.93 gives floor(10.23) = 10, so 100.
        float value = PartyGameGuessQuestionHelper.CalculateDiscretisedAnswer(zProportion, activity.MinimumValue, activity.MaximumValue, activity.Interval);
        // The controller holds no state, so a new one does the same work when there is no hub or
        // party controller.
        var controller = hub?.PartyController?.Game.Activity.GuessQuestion ?? new PartyGuessQuestionActivityController();
        controller.SetGuessQuestionChosenAnswer(value);
    }

    private void HandleConfirmClicked() => RaisePrototypeEvent(new PartyGuessQuestionAnswerConfirmedEventArgs());
}
