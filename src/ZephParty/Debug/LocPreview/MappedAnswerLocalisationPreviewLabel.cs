namespace ZephParty.Debug.LocPreview;

/// <summary>A label of a question whose correct answer is known while it runs: it previews the question, or the
/// answer that the correct answer's place maps this label's place to, keeping the last one found.</summary>
public abstract class MappedAnswerLocalisationPreviewLabel<ItemType> : LocalisationPreviewLabel<ItemType>
    where ItemType : PreviewableItem, IPreviewableItemWithAnswers
{
    public enum eContentType
    {
        INVALID = 0,
        QUESTION = 1,
        ANSWER = 2,
    }

    public eContentType contentToPreview = eContentType.QUESTION;
    protected readonly PreviewAnswerIndexMemory answerIndex = new();

    public override string GetPreviewStringFromItem(ItemType zItem) => contentToPreview switch
    {
        eContentType.QUESTION => zItem.GetLocalisedQuestion(),
        eContentType.ANSWER => answerIndex.Resolve(FindAnswerPlace(), CurrentCorrectAnswerPlace()) is { } index ? zItem.GetAnswerText(index) : "",
        _ => "",
    };

    /// <summary>Where the correct answer sits in the running question; none outside it.</summary>
    protected abstract int? CurrentCorrectAnswerPlace();
}
