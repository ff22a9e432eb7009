/*
 * Joins the drag logic of its base class to the card's timelines: the drag hooks and ConfirmBucket
 * start the matching animation, and the animation in turn decides when the card may be touched and
 * when it is dead. FirstRefresh has to come first, as it sets the bucket that a placement is
 * judged against and starts the intro.
 */
using ZephParty.Core.Localisation;
using ZephParty.Engine.Gui;

namespace ZephParty.Activities.Sort;

/// <summary>One answer card: the draggable handle with its text and animations. It cannot be grabbed before its
/// intro has finished, and once placed it lives until its correct or wrong animation ends.</summary>
public class SortingScreenAnswerView : SortingScreenAnswerInputView
{
    public Label? answerLabel;
    public SortingScreenAnswerTimelineView? timelines;
    public eSortQuestionBucket correctBucket = eSortQuestionBucket.NONE;

    public void FirstRefresh(int zAnswerIndex, string zText, eSortQuestionBucket zCorrectBucket)
    {
        answerIndexRepresented = zAnswerIndex;
        correctBucket = zCorrectBucket;
        if (answerLabel != null) RTLHelper.SetLabelText(zText, answerLabel);
        timelines?.StartMode(SortingScreenAnswerTimelineView.eTimelineMode.INTRO);
    }

    public override bool IsInteractionAllowed => !(timelines?.IsBlockingInteraction ?? false) && base.IsInteractionAllowed;

    protected override void OnStartDragging() => timelines?.StartMode(SortingScreenAnswerTimelineView.eTimelineMode.SELECTED);

    protected override void OnStopDragging() => timelines?.StartMode(SortingScreenAnswerTimelineView.eTimelineMode.DESELECTED);

    protected override void OnReachedRestingPoint() => timelines?.StartMode(SortingScreenAnswerTimelineView.eTimelineMode.IDLE);

    public override void ConfirmBucket(eSortQuestionBucket zBucket)
    {
        base.ConfirmBucket(zBucket);
        // The base call has already told the listeners, so the placement is reported before its
        // animation starts.
        timelines?.StartMode(zBucket == correctBucket ? SortingScreenAnswerTimelineView.eTimelineMode.CORRECT : SortingScreenAnswerTimelineView.eTimelineMode.WRONG);
    }

    public override void RefreshView()
    {
        base.RefreshView();
        // Tested before the timelines advance, so the card dies on the refresh after its animation
        // finishes. Without timelines it dies on the first refresh after placement.
        if (currentMode == eMode.CONFIRMED_IN_BUCKET && (timelines == null || timelines.HasOutroFinished)) currentMode = eMode.DEAD;
        timelines?.RefreshView();
    }

    public void StartScreenOutro()
    {
        if (timelines == null) return;
        // Repeated calls do not restart a current outro; they only advance it below.
        if (!timelines.IsRunningScreenOutro) timelines.StartMode(SortingScreenAnswerTimelineView.eTimelineMode.SCREEN_OUTRO);
        timelines.RefreshView();
    }
}
