namespace ZephParty.Party;

public interface IWritableQuestionPartyActivityState : IWritablePartyActivityState
{
    bool AnswerSent { get; set; }
    float TimeLimit { get; set; }

    /// <summary>Keeps the question open for <see cref="QuestionPartyActivityState.INTERACTION_TIME_LIMIT"/> from now.</summary>
    void ResetInteractionTimeLeft();

    /// <summary>Ends any interaction grace at once.</summary>
    void CancelInteractionTimeLeft();
}
