namespace ZephParty.Activities.Trivia;

/// <summary>One bomb; <see cref="TimeExplosionClears"/> is 0 while untouched, else the activity time its explosion ends.</summary>
public class BombActiveAbilityState
{
    private readonly string attackerImageId;
    private readonly int attackerIndex;

    public BombActiveAbilityState(string? zAttackerImageId, int zAttackerIndex)
    {
        attackerImageId = zAttackerImageId ?? "";
        attackerIndex = zAttackerIndex;
    }

    public float TimeExplosionClears { get; set; }

    public string AttackerImageId => attackerImageId;

    /// <summary>Position of the attacker in the power play's attacker list.</summary>
    public int AttackerIndex => attackerIndex;

    public float GetBombExplosionTimeLeft(float zElapsedTime) => zElapsedTime < TimeExplosionClears ? TimeExplosionClears - zElapsedTime : 0f;
}
