using ZephParty.Core.Util;

namespace ZephParty.Activities.Link;

/// <summary>The slots of the linking screen and the rules that use them: which slot a new answer takes and whether
/// two answers are partners.</summary>
public static class PartyGameLinkQuestionHelper
{
    public const int NUM_ANSWERS_TO_DISPLAY = 4;
    public const int NUM_SLOTS = 6;

    public static readonly IReadOnlyList<int> AvailableSlotsForTop = new[] { 0, 1, 2 };
    public static readonly IReadOnlyList<int> AvailableSlotsForBottom = new[] { 3, 4, 5 };

    // Only the debug tools read and write it.
    #pragma warning disable IDE1006 // names kept as the rest of the system knows them
    private static int NUM_ANSWERS_IN_FOREGROUND = 4;
    #pragma warning restore IDE1006

    public static int GetNumAnswersInForeground() => NUM_ANSWERS_IN_FOREGROUND;

    public static void SetNumAnswersInForeground(int zNum) => NUM_ANSWERS_IN_FOREGROUND = zNum;

    /// <summary>One-way: true only when A's partner is B.</summary>
    public static bool CheckIfLinkIsCorrect(LinkQuestionPartyActivityState zState, int zAnswerA, int zAnswerB)
        => zState.AnswerPairMapping is { } mapping && mapping.TryGetValue(zAnswerA, out int partner) && partner == zAnswerB;

    /// <summary>A free slot of the row chosen at random, or -1 when the row is full.</summary>
    public static int DrawSlot(eLinkQuestionAnswerType zRow, List<int> zUsedSlots)
    {
        IReadOnlyList<int> slots;
        switch (zRow)
        {
            case eLinkQuestionAnswerType.TOP:
                slots = AvailableSlotsForTop;
                break;
            case eLinkQuestionAnswerType.BOTTOM:
                slots = AvailableSlotsForBottom;
                break;
            default:
                zRow.LogUnhandledError();
                return -1;
        }
        var free = new List<int>(slots.Count);
        foreach (int s in slots)
            if (!zUsedSlots.Contains(s)) free.Add(s);
        return free.Count == 0 ? -1 : ListUtil.RandomElement(free);
    }
}
