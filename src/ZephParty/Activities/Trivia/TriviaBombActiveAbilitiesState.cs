/*
 * Keeps the bombs laid over a question and answers questions about them from one number per bomb,
 * TimeExplosionClears: 0 means untouched, and a positive value is the activity time at which its
 * explosion ends. AddBombs fills the list, and the writable interface later stamps an end time on
 * a single bomb. A bomb is known by its place in the list; nothing here removes or reorders
 * entries, so an index stays good.
 */
using ZephParty.Activities.PowerPlays;
using ZephParty.Party.Messages;

namespace ZephParty.Activities.Trivia;

/// <summary>The bombs over the answer screen. Times are activity elapsed times.</summary>
public class TriviaBombActiveAbilitiesState : TriviaGlobalActiveAbilityBaseState, IWritableTriviaBombActiveAbilitiesState
{
    private readonly List<BombActiveAbilityState> bombs = new();

    public override PowerPlay.PowerType AbilityType => PowerPlay.PowerType.kBomb;

    public IReadOnlyList<BombActiveAbilityState> Bombs => bombs;

    public bool AreThereBombs => bombs.Count > 0;

    public int GetNumActiveBombs() => bombs.Count(zB => zB.TimeExplosionClears == 0f);

    public int GetNumExplodedBombs() => bombs.Count(zB => zB.TimeExplosionClears > 0f);

    /// <summary>Untouched bombs and those still exploding.</summary>
    public int GetNumRefreshableBombs(float zTime) => bombs.Count(zB => zB.TimeExplosionClears > zTime || zB.TimeExplosionClears == 0f);

    public bool AreAnyBombsExploding(float zTime) => bombs.Any(zB => zB.TimeExplosionClears > zTime);

    public bool IsBombExploding(int zBombIndex, float zTime) => IsIndex(zBombIndex) && zTime < bombs[zBombIndex].TimeExplosionClears;

    /// <summary>
    /// Both comparisons are strict: with an end time of 12, IsBombExploding holds at 11.9 and this
    /// at 12.1, but at exactly 12 neither does.
    /// </summary>
    public bool HasBombExploded(int zBombIndex, float zTime)
        => IsIndex(zBombIndex) && bombs[zBombIndex].TimeExplosionClears > 0f && bombs[zBombIndex].TimeExplosionClears < zTime;

    public string GetAttackerImageForBomb(int zBombIndex) => IsIndex(zBombIndex) ? bombs[zBombIndex].AttackerImageId : "";

    public int GetAttackerIndex(int zBombIndex) => IsIndex(zBombIndex) ? bombs[zBombIndex].AttackerIndex : -1;

    private bool IsIndex(int zBombIndex) => zBombIndex >= 0 && zBombIndex < bombs.Count;

    /// <summary>
    /// Takes the absolute activity time at which the explosion ends, not a duration; an index
    /// outside the list is ignored.
    /// </summary>
    void IWritableTriviaBombActiveAbilitiesState.TimeExplosionClears(int zBombIndex, float zTime)
    {
        if (IsIndex(zBombIndex)) bombs[zBombIndex].TimeExplosionClears = zTime;
    }

    /// <summary>The stack table's total shared evenly among the n attackers, the remainder dropped; an attacker
    /// without an image id gets the empty one.</summary>
    void IWritableTriviaBombActiveAbilitiesState.AddBombs(int zNumActive, IReadOnlyList<string>? zAttackerImageIds)
    {
        // Also keeps the division below from dividing by zero.
        if (zNumActive <= 0) return;
        // Integer division: a total of 7 for 3 attackers would give 2 each, so 6 bombs.
        int perAttacker = PartyGameConstants.GetTotalOfBombs(zNumActive) / zNumActive;
        for (int a = 0; a < zNumActive; a++)
        {
            string imageId = zAttackerImageIds != null && a < zAttackerImageIds.Count ? zAttackerImageIds[a] ?? "" : "";
            // One attacker's bombs lie side by side: at 2 each in an empty list, attacker 1 gets
            // indices 2 and 3.
            for (int i = 0; i < perAttacker; i++) bombs.Add(new BombActiveAbilityState(imageId, a));
        }
    }
}
