using ZephParty.Gui.Framework;
using ZephParty.Gui.Visuals;
using ZephParty.Party;

namespace ZephParty.Activities.Sort;

/// <summary>The sorting screen: two buckets, the answers-left counter and one card at a time. It reads the sort
/// activity while it runs and only its own screen state afterwards.</summary>
public class SortingScreenView : GuiTransitioningScreenView<SortingScreenState>
{
    public SortingScreenAnswerContainerView? answerContainerView;
    public SortingScreenBucketContainerView? bucketContainerView;
    public SortingScreenCounterView? counterView;
    public ViewValueSunburstView? sunburstView;

    public override eGuiScreenType ScreenType => eGuiScreenType.SORTING;

    private static SortQuestionPartyActivityState? Activity
        => PartyStateEnquiries.IsInActivity(ePartyActivityType.SORT_QUESTION) ? PartyStateObtainer.ObtainActivityState<SortQuestionPartyActivityState>(false) : null;

    public override void BeforeFirstRefresh()
    {
        base.BeforeFirstRefresh();
        if (Activity is { } activity)
        {
            bucketContainerView?.FirstRefresh(activity.RightBucketName, activity.LeftBucketName);
            counterView?.Refresh(activity.NumAnswers);
        }
        sunburstView?.BeforeFirstRefresh(true, false, true);
    }

    protected override void RefreshView(SortingScreenState zState)
    {
        base.RefreshView(zState);
        if (Activity is { } activity)
        {
            answerContainerView?.RefreshView(activity);
            bucketContainerView?.RefreshView(activity);
            counterView?.Refresh(activity.NumAnswers - activity.CurrentAnswerIndex);
        }
        else
        {
            answerContainerView?.RefreshPlacedCards();
            bucketContainerView?.RefreshView(zState);
            counterView?.Refresh(zState.NumAnswersRemaining);
        }
        sunburstView?.RefreshView(false);
    }

    public override void LastRefresh()
    {
        base.LastRefresh();
        // No card outlives its screen: one left in the world would be drawn and grabbed on the next sorting screen.
        answerContainerView?.RemoveAllCards();
        sunburstView?.SetValues();
    }
}
