namespace ZephParty.Activities.Trivia;

public interface IWritableTriviaBombActiveAbilitiesState : IWritableTriviaGlobalActiveAbilityBaseState
{
    /// <summary>An index at or beyond the number of bombs changes nothing.</summary>
    void TimeExplosionClears(int zBombIndex, float zTime);

    void AddBombs(int zNumActive, IReadOnlyList<string>? zAttackerImageIds);
}
