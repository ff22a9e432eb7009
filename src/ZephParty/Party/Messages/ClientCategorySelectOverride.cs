namespace ZephParty.Party.Messages;

/// <summary>The player overrules; <see cref="DurationSeconds"/> is the time since the window opened.</summary>
[QuorindoNamespace]
public sealed class ClientCategorySelectOverride : JSONMessage
{
    public float DurationSeconds = -1f;

    public override bool GetIsValid() => DurationSeconds != -1f;
}
