namespace ZephParty.Party.Messages;

/// <summary>Part of the console's catalogue; the phone never sends it.</summary>
[QuorindoNamespace]
public sealed class ClientChallengeIntermediateAnswer : JSONMessage
{
    public bool Correct = false;

    public override bool GetIsValid() => true;
}
