using ZephParty.Party.Messages;

namespace ZephParty.Party;

/// <summary>Seam: the question resources the console asked for; the party flow feature completes it.</summary>
public class QuestionResourcesState : IWritableQuestionResourcesState
{
    // Seam: the requirement list the console sent; empty until the party flow feature fills it.
    public IReadOnlyList<ResourceRequirement> ResourceRequirements => Array.Empty<ResourceRequirement>();
}
