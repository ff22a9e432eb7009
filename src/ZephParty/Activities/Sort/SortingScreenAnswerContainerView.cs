/*
 * Shows the cards of a sorting question and passes their drag events on to its own listeners.
 * RefreshView clones a card from the template when the state's current index differs from the
 * active card's. A card whose bucket is confirmed joins the placed list but also stays active
 * until the index changes or it dies, so the list is checked before the active card is refreshed,
 * sent out or added.
 */
using ZephParty.Core.Util;
using ZephParty.Engine.Scenes;

namespace ZephParty.Activities.Sort;

/// <summary>The card of the current answer and the placed cards still animating. A new card is made when the
/// current answer changes, but never once the question's time is up.</summary>
public class SortingScreenAnswerContainerView : Component
{
    private readonly WrappedEvent<eSortQuestionBucket> bucketConfirmed = new();
    private readonly WrappedEvent<SortingScreenAnswerSelectedEvent> answerSelected = new();
    private readonly WrappedEvent<SortingScreenAnswerDeselectedEvent> answerDeselected = new();
    private readonly WrappedEvent dragCancelled = new();
    /// <summary>
    /// Kept in fields so that each card is registered and released with the same delegates.
    /// </summary>
    private readonly Action<eSortQuestionBucket> onBucket;
    private readonly Action<SortingScreenAnswerSelectedEvent> onSelected;
    private readonly Action<SortingScreenAnswerDeselectedEvent> onDeselected;
    private readonly Action onCancelled;

    public SortingScreenAnswerView? template;
    public SceneObject? answerTransitioningContainer;
    public SortingScreenAnswerView? activeAnswerDisplay;
    public List<SortingScreenAnswerView> previousAnswerDisplays = new();
    /// <summary>
    /// Compared by reference: another state object counts as a new question even if its contents
    /// are equal.
    /// </summary>
    [NonSerialized] private SortQuestionPartyActivityState? shownActivity;

    public SortingScreenAnswerContainerView()
    {
        onBucket = HandleBucketConfirmed;
        onSelected = answerSelected.Trigger;
        onDeselected = answerDeselected.Trigger;
        onCancelled = dragCancelled.Trigger;
    }

    public IListenableEvent<eSortQuestionBucket> BucketConfirmed => bucketConfirmed;
    public IListenableEvent<SortingScreenAnswerSelectedEvent> AnswerSelected => answerSelected;
    public IListenableEvent<SortingScreenAnswerDeselectedEvent> AnswerDeselected => answerDeselected;
    public IListenableEvent DragCancelled => dragCancelled;

    public void RefreshView(SortQuestionPartyActivityState zState)
    {
        // A new question shows only its own cards, whatever the last one left behind.
        if (!ReferenceEquals(zState, shownActivity))
        {
            // Has to come before the assignment, because RemoveAllCards sets shownActivity back to
            // null.
            RemoveAllCards();
            shownActivity = zState;
        }
        int index = zState.CurrentAnswerIndex;
        // With 3 answers, index 3 skips this block, so the last card stays until its placement
        // ends. A missing card is tried again on each refresh.
        if (zState.NumAnswers > 0 && index < zState.NumAnswers && (activeAnswerDisplay == null || activeAnswerDisplay.AnswerIndexRepresented != index))
        {
            // The old card may still be animating in the placed list, but can no longer raise
            // events here.
            activeAnswerDisplay?.RemoveListeners(onBucket, onSelected, onDeselected, onCancelled);
            activeAnswerDisplay = null;
            if (zState.TimeLeft > 0f) activeAnswerDisplay = CreateCard(index, zState.Answers[index]);
        }
        // A placed card gets its refresh from RefreshPlacedCards, so it is skipped here to avoid a
        // second one in the same pass.
        if (activeAnswerDisplay != null && !previousAnswerDisplays.Contains(activeAnswerDisplay)) activeAnswerDisplay.RefreshView();
        RefreshPlacedCards();
    }

    public void RefreshPlacedCards()
    {
        for (int i = 0; i < previousAnswerDisplays.Count; i++) previousAnswerDisplays[i].RefreshView();
        // Runs backwards so that RemoveAt shifts only entries already checked: removing entry 1 of
        // 3 moves just entry 2.
        for (int i = previousAnswerDisplays.Count - 1; i >= 0; i--)
        {
            var card = previousAnswerDisplays[i];
            if (!card.IsDead) continue;
            previousAnswerDisplays.RemoveAt(i);
            // Clears the reference before the card is destroyed, so that no later refresh reaches
            // it.
            if (card == activeAnswerDisplay) activeAnswerDisplay = null;
            if (card.IsAlive) card.SceneObject.Destroy();
        }
    }

    /// <summary>The screen is leaving: the current card plays its way out. A placed card finishes its placement
    /// instead, so it still dies and is destroyed.</summary>
    public void HandleOutro()
    {
        if (activeAnswerDisplay != null && !previousAnswerDisplays.Contains(activeAnswerDisplay)) activeAnswerDisplay.StartScreenOutro();
    }

    /// <summary>Destroys every card, placed or not: the screen is gone or another question starts.</summary>
    public void RemoveAllCards()
    {
        // Adds the active card to the list so that one loop releases them all, unless it is there
        // already.
        if (activeAnswerDisplay != null && !previousAnswerDisplays.Contains(activeAnswerDisplay)) previousAnswerDisplays.Add(activeAnswerDisplay);
        activeAnswerDisplay = null;
        foreach (var card in previousAnswerDisplays)
        {
            card.RemoveListeners(onBucket, onSelected, onDeselected, onCancelled);
            if (card.IsAlive) card.SceneObject.Destroy();
        }
        previousAnswerDisplays.Clear();
        shownActivity = null;
    }

    private SortingScreenAnswerView? CreateCard(int zIndex, SortQuestionAnswerState zAnswer)
    {
        // Without a template or container the active card stays null and no events are raised.
        if (template == null || answerTransitioningContainer == null) return null;
        var clone = template.SceneObject.Clone(answerTransitioningContainer, "Answer" + zIndex);
        clone.SetActive(true);
        var card = clone.GetComponent<SortingScreenAnswerView>()!;
        card.BucketConfirmed.RegisterListener(onBucket);
        card.AnswerSelected.RegisterListener(onSelected);
        card.AnswerDeselected.RegisterListener(onDeselected);
        card.DragCancelled.RegisterListener(onCancelled);
        // Comes after the listeners are registered, so that anything the card raises from here on
        // is heard.
        card.FirstRefresh(zIndex, zAnswer.Text, zAnswer.CorrectBucket);
        return card;
    }

    private void HandleBucketConfirmed(eSortQuestionBucket zBucket)
    {
        bucketConfirmed.Trigger(zBucket);
        // The check keeps a repeated confirmation from listing the card twice, which would refresh
        // it twice per pass.
        if (activeAnswerDisplay != null && !previousAnswerDisplays.Contains(activeAnswerDisplay)) previousAnswerDisplays.Add(activeAnswerDisplay);
    }
}
