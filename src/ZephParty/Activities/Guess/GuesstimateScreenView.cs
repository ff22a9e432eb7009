using ZephParty.Activities.Guess.Visuals;
using ZephParty.Gui.Framework;
using ZephParty.Gui.Layout;
using ZephParty.Gui.Widgets;
using ZephParty.Party;

namespace ZephParty.Activities.Guess;

/// <summary>The guesstimate screen: the question, a slider over the range with its two ends, the chosen value in its
/// box with the unit beside it, and the picture that grows or fills with the value.</summary>
public class GuesstimateScreenView : GuiTransitioningScreenView<GuesstimateScreenState>
{
    public GuiLabelTabMo questionLabel = new();
    public GuiViewTabletMobileReference<GuiSliderView> slider = new();
    public GuesstimateScreenMeasurementViewTabMo measurementView = new();
    public GuesstimateScreenStaticValuesViewTabMo unitsValuesView = new();
    public GuesstimateScreenUnitsViewTabMo unitsView = new();
    public GuesstimateVisualView? visualView;

    public override eGuiScreenType ScreenType => eGuiScreenType.GUESSTIMATE;

    private static GuessQuestionPartyActivityState? Activity
        => PartyStateEnquiries.IsInActivity(ePartyActivityType.GUESS_QUESTION)
            ? PartyStateObtainer.ObtainActivityState<GuessQuestionPartyActivityState>(false)
            : null;

    public override void BeforeFirstRefresh()
    {
        base.BeforeFirstRefresh();
        var activity = Activity;
        if (activity == null) return;
        if (questionLabel.Value is { } question) ZephParty.Core.Localisation.RTLHelper.SetLabelText(activity.Question, question);
        unitsValuesView.Value?.SetValues(GuesstimateScreenMeasurementView.GeneralText(activity.MinimumValue),
            GuesstimateScreenMeasurementView.GeneralText(activity.MaximumValue));
        if (slider.Value is { } s)
        {
            float p = PartyGameGuessQuestionHelper.ProportionOf(activity.ChosenAnswer, activity.MinimumValue, activity.MaximumValue);
            // Also its value at start, in case the slider has not had its first frame yet.
            s.startingValue = p;
            s.SetValueWithoutNotify(p);
        }
        PreparePicture(activity);
    }

    /// <summary>The question's picture, or the packaged empty one; none hides the picture.</summary>
    private void PreparePicture(GuessQuestionPartyActivityState zActivity)
    {
        if (visualView == null) return;
        var library = GuesstimateVisualDataLibrary.Instance;
        var data = library?.LoadVisualDataFromGuqString(zActivity.VisualGuqData) ?? library?.GetEmptyQuestionVisualData();
        visualView.SceneObject.SetActive(data != null);
        if (data != null) visualView.Populate(data, library);
    }

    protected override void RefreshView(GuesstimateScreenState zState)
    {
        var activity = Activity;
        if (activity != null)
        {
            var measurement = measurementView.Value;
            measurement?.Refresh(activity.ChosenAnswer, activity.Interval, activity.MinimumValue, activity.MaximumValue);
            unitsView.Value?.Refresh(activity.Units, measurement?.LocalMaxCorner.X ?? 0f);
            if (visualView != null && visualView.SceneObject.ActiveSelf)
                visualView.RefreshView(activity.ChosenAnswer, activity.MinimumValue, activity.MaximumValue, activity.CorrectValue);
        }
        base.RefreshView(zState);
    }

    public override void LastRefresh()
    {
        base.LastRefresh();
        visualView?.EnsureAllViewsRemoved();
    }
}
