/*
 * Describes a linking question by two lists of answer string ids, type A and type B, and resolves
 * their texts through the server lookup. An instance is filled by the constructor or from a TSV
 * line. During a link question activity, GetOnScreenExtraDetailsText collects the displayed
 * answers and BuildPairLinesText turns them into lines that show which top answer belongs to which
 * bottom one. Becoming the current item asks the game server to skip the running activity.
 */
using ZephParty.Harness;
using ZephParty.Activities;
using ZephParty.Core.Util;
using ZephParty.Party;

namespace ZephParty.Debug.LocPreview;

public class PreviewableLinkingQuestion : PreviewableItem, ITsvLoadableObject
{
    private string? questionStringId;
    private readonly List<string> typeAAnswerStringIds = new();
    private readonly List<string> typeBAnswerStringIds = new();

    public PreviewableLinkingQuestion() { }

    public PreviewableLinkingQuestion(string? zId, string? zQuestionStringId,
        IEnumerable<string> zTypeAAnswerStringIds, IEnumerable<string> zTypeBAnswerStringIds) : base(zId)
    {
        questionStringId = zQuestionStringId;
        typeAAnswerStringIds.AddRange(zTypeAAnswerStringIds);
        typeBAnswerStringIds.AddRange(zTypeBAnswerStringIds);
    }

    public string? QuestionStringId => questionStringId;
    public IReadOnlyList<string> TypeAAnswerStringIds => typeAAnswerStringIds;
    public IReadOnlyList<string> TypeBAnswerStringIds => typeBAnswerStringIds;

    /// <summary>
    /// An index outside the list is looked up as the empty id and does not throw.
    /// </summary>
    public string GetLocalisedTypeAAnswer(int zIndex) => ServerText(StringIdAt(typeAAnswerStringIds, zIndex));
    public string GetLocalisedTypeBAnswer(int zIndex) => ServerText(StringIdAt(typeBAnswerStringIds, zIndex));
    public string GetTypeAAnswerText(int zIndex) => GetLocalisedTypeAAnswer(zIndex);
    public string GetTypeBAnswerText(int zIndex) => GetLocalisedTypeBAnswer(zIndex);

    /// <summary>
    /// The highest column read is index 3, so a line needs four.
    /// </summary>
    public int GetNumTsvColumnsRequired() => 4;

    public void PopulateFromTsvLine(string[] zColumnEntries)
    {
        Id = zColumnEntries[0];
        // Each answer cell holds a whole list separated by "|~|". The entries are appended, so the
        // object should be freshly made.
        typeAAnswerStringIds.AddRange(SplitTildePipeList(zColumnEntries[2]));
        typeBAnswerStringIds.AddRange(SplitTildePipeList(zColumnEntries[3]));
    }

    /// <summary>"TopLeft  ->  BottomMiddle" style lines for the pairs shown on screen: slots 0-2 top, 3-5 bottom
    /// (display index of each shown answer, keyed by its answer index), partners from the pair mapping.</summary>
    public static string BuildPairLinesText(IReadOnlyDictionary<int, int> zDisplayIndexByAnswer, IReadOnlyDictionary<int, int>? zAnswerPairMapping)
    {
        // Null marks an empty slot, since 0 is a valid answer index.
        var top = new int?[3];
        var bottom = new int?[3];
        foreach (var (answer, displayIndex) in zDisplayIndexByAnswer)
        {
            // Display indexes 3 to 5 become bottom slots 0 to 2; any other index outside 0 to 5 is
            // ignored. If two answers share a slot, the later one replaces the earlier.
            if (displayIndex is >= 0 and <= 2) top[displayIndex] = answer;
            else if (displayIndex is >= 3 and <= 5) bottom[displayIndex - 3] = answer;
        }
        var lines = new List<string>();
        for (int t = 0; t < 3; t++)
        {
            // The mapping is read from the top answer to its partner, so a top answer that is
            // missing as a key gives no line. With answer 4 at display index 0, answer 7 at index
            // 4 and the mapping 4 to 7, top slot 0 finds bottom slot 1 and gives "TopLeft  ->
            // BottomMiddle".
            if (top[t] is not { } answer || zAnswerPairMapping == null || !zAnswerPairMapping.TryGetValue(answer, out int partner)) continue;
            // An empty bottom slot is null and equals no partner, so a pair whose partner is not
            // on screen is left out.
            for (int b = 0; b < 3; b++)
                if (bottom[b] == partner)
                    lines.Add("Top" + GenerateDebugLocationStringForAnswerLocation(t) + "  ->  " + "Bottom" + GenerateDebugLocationStringForAnswerLocation(b));
        }
        return string.Join("\n", lines);
    }

    public override string GetOnScreenExtraDetailsText()
    {
        if (!PartyStateEnquiries.IsInActivity(ePartyActivityType.LINK_QUESTION)) return "";
        var state = PartyStateObtainer.ObtainActivityState<LinkQuestionPartyActivityState>(false);
        if (state == null) return "";
        var displayIndexByAnswer = new Dictionary<int, int>();
        // Keyed by the answer's position in the state, the same numbering the pair mapping is
        // looked up with. Answers that are not being displayed are skipped, so they cannot take a
        // slot.
        for (int i = 0; i < state.Answers.Count; i++)
            if (state.Answers[i].DisplayArea == eLinkQuestionAnswerDisplayArea.DISPLAYING) displayIndexByAnswer[i] = state.Answers[i].IndexInDisplayArea;
        return BuildPairLinesText(displayIndexByAnswer, state.AnswerPairMapping);
    }

    /// <summary>
    /// Takes a slot within one row, 0 to 2, so bottom display indexes must have 3 subtracted first.
    /// </summary>
    public static string GenerateDebugLocationStringForAnswerLocation(int zSlot) => zSlot switch
    {
        0 => "Left",
        1 => "Middle",
        2 => "Right",
        _ => "?",
    };

    /// <summary>
    /// Does nothing when no standalone game server is running.
    /// </summary>
    public override void HandleBecomingNewCurrentItem() => StandalonePartyGameServerSingleton.Instance?.TryToSkipActivity();

    public override PreviewableItemDefinition GetDefinition() => PreviewableItemDefinitions.LinkingQuestion;
}
