namespace ZephParty.Activities.PowerPlays;

/// <summary>How an answer button is shown under the effects on it.</summary>
public enum eTriviaAnswerButtonVisibility
{
    NORMAL = 0,
    DISABLED = 1,
    HIDDEN = 2,
}
