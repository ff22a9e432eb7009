/*
 * Holds one question resources state and hands the same object out for reading and for writing.
 * Both properties give null until BuildPartyState has run.
 */
using ZephParty.Party;

namespace ZephParty.Core.State;

// The question resources' state, always new.
public partial class StateManager
{
    private QuestionResourcesState? questionResourcesState;

    public QuestionResourcesState QuestionResourcesState => questionResourcesState!;
    public IWritableQuestionResourcesState WritableQuestionResourcesState => questionResourcesState!;

    partial void BuildPartyState() => questionResourcesState = new QuestionResourcesState();
}
