namespace ZephParty.Activities.Trivia;

public interface IWritableTriviaPaintActiveAbilityState : IWritableTriviaAnswerActiveAbilityBaseState
{
    int NumVisibleLayers { get; }

    /// <summary>An index outside the layers changes nothing.</summary>
    void SetVisibility(int zLayerIndex, bool zVisible);
}
