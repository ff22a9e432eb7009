namespace ZephParty.Party;

/// <summary>Seam: the question resources the console asked for; the party flow feature completes it.</summary>
public class QuestionResourcesState : IWritableQuestionResourcesState
{
}
