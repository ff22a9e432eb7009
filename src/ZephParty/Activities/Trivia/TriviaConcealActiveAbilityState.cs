using ZephParty.Party.Messages;

namespace ZephParty.Activities.Trivia;

/// <summary>The characters of one answer hidden under critters.</summary>
public class TriviaConcealActiveAbilityState : TriviaAnswerActiveAbilityBaseState, IWritableTriviaConcealActiveAbilityState
{
    private readonly List<int> redactedCharacterIndices;

    /// <summary>The list is kept, not copied: the redaction's result is shared for the whole question.</summary>
    public TriviaConcealActiveAbilityState(List<int>? zRedactedCharacterIndices)
    {
        redactedCharacterIndices = zRedactedCharacterIndices ?? new List<int>();
    }

    public override PowerPlay.PowerType AbilityType => PowerPlay.PowerType.kOverload;

    public IReadOnlyList<int> RedactedCharacterIndices => redactedCharacterIndices;
}
