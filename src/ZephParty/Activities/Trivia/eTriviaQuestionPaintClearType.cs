namespace ZephParty.Activities.Trivia;

/// <summary>What a paint wipe did: nothing, some of the top layer, or the top layer wiped clear.</summary>
public enum eTriviaQuestionPaintClearType
{
    NONE = 0,
    PARTIAL = 1,
    CLEAR = 2,
}
