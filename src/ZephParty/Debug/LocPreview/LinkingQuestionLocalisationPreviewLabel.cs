/*
 * Shows one side of a linking question's pair on the label of an on-screen answer. The label finds
 * its answer id through the parent answer view, turns it into a pair position using the running
 * party state, and reads the type A or type B text at that position. A position of -1 stands for
 * no match and yields an empty string, which the base label does not write.
 */
using ZephParty.Activities;
using ZephParty.Activities.Link;
using ZephParty.Party;

namespace ZephParty.Debug.LocPreview;

public class LinkingQuestionLocalisationPreviewLabel : LocalisationPreviewLabel<PreviewableLinkingQuestion>
{
    public enum eContentType
    {
        INVALID = 0,
        TYPE_A_ANSWERS = 1,
        TYPE_B_ANSWERS = 2,
    }

    public eContentType contentToPreview = eContentType.TYPE_A_ANSWERS;

    public override PreviewableItemDefinition GetItemDefinition() => PreviewableItemDefinitions.LinkingQuestion;

    public override string GetPreviewStringFromItem(PreviewableLinkingQuestion zItem)
    {
        int index = GetAnswerIndex();
        if (index < 0) return "";
        return contentToPreview switch
        {
            eContentType.TYPE_A_ANSWERS => zItem.GetLocalisedTypeAAnswer(index),
            eContentType.TYPE_B_ANSWERS => zItem.GetLocalisedTypeBAnswer(index),
            _ => "",
        };
    }

    public int GetAnswerIndex()
    {
        if (!PartyStateEnquiries.IsInActivity(ePartyActivityType.LINK_QUESTION)) return -1;
        var view = SceneObject.GetComponentInParent<LinkingScreenAnswerView>();
        var state = PartyStateObtainer.ObtainActivityState<LinkQuestionPartyActivityState>(false);
        if (view == null || state == null) return -1;
        // The answer id doubles as an index into state.Answers, so the type groups must stay in
        // that list's order.
        return GetPairPosition(state.Answers.Select(zA => zA.TypeGroup).ToList(), state.AnswerPairMapping, view.RepresentedAnswerId);
    }

    /// <summary>Both answers of a pair read the same position: the number of top answers before the top one.</summary>
    public static int GetPairPosition(IReadOnlyList<eLinkQuestionAnswerType> zTypeGroups, IReadOnlyDictionary<int, int>? zPairMapping, int zAnswerId)
    {
        if (zAnswerId < 0 || zAnswerId >= zTypeGroups.Count) return -1;
        int taken;
        switch (zTypeGroups[zAnswerId])
        {
            case eLinkQuestionAnswerType.TOP: taken = zAnswerId; break;
            case eLinkQuestionAnswerType.BOTTOM:
                // A bottom answer has no position of its own; the mapping must lead from its id to
                // its top partner's id.
                if (zPairMapping == null || !zPairMapping.TryGetValue(zAnswerId, out taken)) return -1;
                break;
            default: return -1;
        }
        // The mapped id is checked too, since it comes from the dictionary and not from the range
        // check above.
        if (taken < 0 || taken >= zTypeGroups.Count) return -1;
        // With groups TOP, BOTTOM, TOP, BOTTOM and 3 mapped to 2, answers 2 and 3 both count the
        // one top answer at 0 and get position 1.
        int position = 0;
        for (int i = 0; i < taken; i++)
            if (zTypeGroups[i] == eLinkQuestionAnswerType.TOP) position++;
        return position;
    }
}
