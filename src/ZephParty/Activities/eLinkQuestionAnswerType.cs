namespace ZephParty.Activities;

/// <summary>The row of a linking answer.</summary>
public enum eLinkQuestionAnswerType
{
    INVALID = 0,
    TOP = 1,
    BOTTOM = 2,
}
