/*
 * Carries the bucket a card was confirmed in to the input handler, which judges it against the
 * answer at the current index.
 */
namespace ZephParty.Activities.Sort;

public sealed class SortingScreenBucketChosenEvent : SortingScreenUserInputEventArgs
{
    public SortingScreenBucketChosenEvent(eSortQuestionBucket zChosenBucket) => ChosenBucket = zChosenBucket;

    /// <summary>LEFT or RIGHT.</summary>
    public eSortQuestionBucket ChosenBucket { get; }

    public override void PerformInputHandlerHandshake(SortingScreenInputHandler zHandler) => zHandler.HandleEvent(this);
}
