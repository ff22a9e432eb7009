namespace ZephParty.Activities;

/// <summary>Where a linking answer is in its display life. The background and foreground values are never assigned.</summary>
public enum eLinkQuestionAnswerDisplayArea
{
    INVALID = 0,
    NOT_DISPLAYED = 1,
    IN_BACKGROUND = 2,
    IN_FOREGROUND = 3,
    DISPLAYING = 4,
    FINISHED_DISPLAYING = 5,
    REMOVED_FROM_DISPLAY = 6,
}
