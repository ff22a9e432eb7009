/*
 * Holds one two-group sorting question as string ids and localises them each time a text is asked
 * for. An item is filled either by the full constructor or by the empty one followed by
 * PopulateFromTsvLine. Labels ask for names and answers by group and index, while the on-screen
 * hint reads the live party state and ignores this item's own lists.
 */
using ZephParty.Activities;
using ZephParty.Harness;
using ZephParty.Party;
using ZephParty.Core.Util;

namespace ZephParty.Debug.LocPreview;

public class PreviewableSortingQuestion : PreviewableItem, ITsvLoadableObject
{
    private string? category;
    private string? group1NameStringId;
    private string? group2NameStringId;
    private readonly List<string> group1AnswerStringIds = new();
    private readonly List<string> group2AnswerStringIds = new();

    public PreviewableSortingQuestion() { }

    public PreviewableSortingQuestion(string? zId, string? zCategory, string? zGroup1NameStringId, string? zGroup2NameStringId,
        IEnumerable<string> zGroup1AnswerStringIds, IEnumerable<string> zGroup2AnswerStringIds) : base(zId)
    {
        category = zCategory;
        group1NameStringId = zGroup1NameStringId;
        group2NameStringId = zGroup2NameStringId;
        group1AnswerStringIds.AddRange(zGroup1AnswerStringIds);
        group2AnswerStringIds.AddRange(zGroup2AnswerStringIds);
    }

    public string? Category => category;
    public string? Group1NameStringId => group1NameStringId;
    public string? Group2NameStringId => group2NameStringId;
    public IReadOnlyList<string> Group1AnswerStringIds => group1AnswerStringIds;
    public IReadOnlyList<string> Group2AnswerStringIds => group2AnswerStringIds;
    public string Group1Name => GetLocalisedGroup1Name();
    public string Group2Name => GetLocalisedGroup2Name();

    public string GetLocalisedGroup1Name() => ServerText(group1NameStringId);
    public string GetLocalisedGroup2Name() => ServerText(group2NameStringId);
    /// <summary>
    /// The index counts within the group, not across all the answers of the question.
    /// </summary>
    public string GetLocalisedGroup1Answer(int zIndex) => ServerText(StringIdAt(group1AnswerStringIds, zIndex));
    public string GetLocalisedGroup2Answer(int zIndex) => ServerText(StringIdAt(group2AnswerStringIds, zIndex));
    public string GetGroup1AnswerText(int zIndex) => GetLocalisedGroup1Answer(zIndex);
    public string GetGroup2AnswerText(int zIndex) => GetLocalisedGroup2Answer(zIndex);

    /// <summary>
    /// PopulateFromTsvLine reads up to index 5, so this must grow with any column added there.
    /// </summary>
    public int GetNumTsvColumnsRequired() => 6;

    /// <summary>
    /// Answer ids are appended while the other fields are overwritten, so call this once, on a
    /// fresh item.
    /// </summary>
    public void PopulateFromTsvLine(string[] zColumnEntries)
    {
        Id = zColumnEntries[0];
        group1NameStringId = zColumnEntries[2];
        group1AnswerStringIds.AddRange(SplitTildePipeList(zColumnEntries[3]));
        group2NameStringId = zColumnEntries[4];
        group2AnswerStringIds.AddRange(SplitTildePipeList(zColumnEntries[5]));
    }

    public override string GetOnScreenExtraDetailsText()
    {
        if (!PartyStateEnquiries.IsInActivity(ePartyActivityType.SORT_QUESTION)) return "";
        var state = PartyStateObtainer.ObtainActivityState<SortQuestionPartyActivityState>(false);
        // The state may be absent, and its index may lie outside the answers; both give no hint.
        if (state == null || state.CurrentAnswerIndex < 0 || state.CurrentAnswerIndex >= state.Answers.Count) return "";
        // The arrow points to the side where the current answer belongs, so a RIGHT answer gives
        // "---->".
        return state.Answers[state.CurrentAnswerIndex].CorrectBucket switch
        {
            eSortQuestionBucket.LEFT => "<----",
            eSortQuestionBucket.RIGHT => "---->",
            _ => "",
        };
    }

    /// <summary>
    /// Without a standalone server instance this does nothing.
    /// </summary>
    public override void HandleBecomingNewCurrentItem() => StandalonePartyGameServerSingleton.Instance?.TryToSkipActivity();

    public override PreviewableItemDefinition GetDefinition() => PreviewableItemDefinitions.SortingQuestion;
}
