/*
 * Supplies the text for a label on the sorting screen: a group's name or one answer. For an
 * answer, the party state gives the bucket of each answer and the parent SortingScreenAnswerView
 * tells which answer the label stands for. From these the label works out the group and the index
 * within it, and asks the item for that string.
 */
using ZephParty.Activities;
using ZephParty.Activities.Sort;
using ZephParty.Party;

namespace ZephParty.Debug.LocPreview;

public class SortingQuestionLocalisationPreviewLabel : LocalisationPreviewLabel<PreviewableSortingQuestion>
{
    public enum eContentType
    {
        INVALID = 0,
        GROUP1_NAME = 1,
        GROUP2_NAME = 2,
        ANSWERS = 3,
    }

    public eContentType contentToPreview = eContentType.GROUP1_NAME;

    public override PreviewableItemDefinition GetItemDefinition() => PreviewableItemDefinitions.SortingQuestion;

    public override string GetPreviewStringFromItem(PreviewableSortingQuestion zItem) => contentToPreview switch
    {
        eContentType.GROUP1_NAME => zItem.GetLocalisedGroup1Name(),
        eContentType.GROUP2_NAME => zItem.GetLocalisedGroup2Name(),
        eContentType.ANSWERS => GetAnswerText(zItem),
        _ => "",
    };

    private string GetAnswerText(PreviewableSortingQuestion zItem)
    {
        if (!TryGetAnswer(out var buckets, out var answer)) return "";
        return BuildAnswerText(zItem, buckets, answer);
    }

    /// <summary>
    /// The result is the place within the answer's own group, not on the screen; -1 means there is
    /// no answer to show.
    /// </summary>
    public int GetAnswerIndex() => TryGetAnswer(out var buckets, out var answer) ? IndexWithinBucket(buckets, answer) : -1;

    /// <summary>
    /// Both out values are set before the first return, but use them only on true: on false the
    /// answer may lie outside the buckets.
    /// </summary>
    private bool TryGetAnswer(out List<eSortQuestionBucket> zBuckets, out int zAnswer)
    {
        zBuckets = new List<eSortQuestionBucket>();
        zAnswer = -1;
        if (!PartyStateEnquiries.IsInActivity(ePartyActivityType.SORT_QUESTION)) return false;
        var view = SceneObject.GetComponentInParent<SortingScreenAnswerView>();
        var state = PartyStateObtainer.ObtainActivityState<SortQuestionPartyActivityState>(false);
        if (view == null || state == null) return false;
        zBuckets = state.Answers.Select(zA => zA.CorrectBucket).ToList();
        zAnswer = view.AnswerIndexRepresented;
        return zAnswer >= 0 && zAnswer < zBuckets.Count;
    }

    /// <summary>The answer's text from its own group, by its position among the answers of the same bucket.</summary>
    public static string BuildAnswerText(PreviewableSortingQuestion zItem, IReadOnlyList<eSortQuestionBucket> zBuckets, int zAnswer)
    {
        // Callers can come here without TryGetAnswer, so the range is checked again before the
        // buckets are indexed.
        if (zAnswer < 0 || zAnswer >= zBuckets.Count) return "";
        int index = IndexWithinBucket(zBuckets, zAnswer);
        return zBuckets[zAnswer] switch
        {
            eSortQuestionBucket.RIGHT => zItem.GetLocalisedGroup2Answer(index),
            eSortQuestionBucket.LEFT => zItem.GetLocalisedGroup1Answer(index),
            _ => "",
        };
    }

    /// <summary>
    /// Counts earlier answers of the same bucket. For LEFT, RIGHT, LEFT, RIGHT and answer 3, one
    /// RIGHT comes before it, so the index is 1.
    /// </summary>
    private static int IndexWithinBucket(IReadOnlyList<eSortQuestionBucket> zBuckets, int zAnswer)
        => zBuckets.Take(zAnswer).Count(zB => zB == zBuckets[zAnswer]);
}
