namespace ZephParty.Activities;

/// <summary>An answer the player used up, with the activity time of the tap.</summary>
public readonly struct TriviaConsumedAnswer
{
    private readonly int answerIndex;
    private readonly float timeChosen;

    public TriviaConsumedAnswer(int zAnswerIndex, float zTimeChosen)
    {
        answerIndex = zAnswerIndex;
        timeChosen = zTimeChosen;
    }

    public int AnswerIndex => answerIndex;

    /// <summary>Seconds of activity time.</summary>
    public float TimeChosen => timeChosen;
}
