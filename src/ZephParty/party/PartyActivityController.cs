namespace ZephParty.Party;

/// <summary>Seam: the activity framework's controller; the party flow builds the rest of it.</summary>
public class PartyActivityController
{
    /// <summary>Marks the current question activity's answer as sent, so the time-out and the console's request
    /// do not send it again; nothing outside a question activity.</summary>
    public void RecordAnswerSent()
    {
        var question = PartyStateObtainer.ObtainWritableActivityState<IWritableQuestionPartyActivityState>(false);
        if (question != null) question.AnswerSent = true;
    }
}
