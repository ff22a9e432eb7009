namespace ZephParty.Activities;

/// <summary>Where a sorting answer was put.</summary>
public enum eSortQuestionBucket
{
    INVALID = 0,
    NONE = 1,
    LEFT = 2,
    RIGHT = 3,
}
