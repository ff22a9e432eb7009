namespace ZephParty.Party.Messages;

/// <summary>The console asks how many end-of-game facts the phone can show.</summary>
[QuorindoNamespace]
public sealed class ServerRequestEndOfGameFactCount : JSONMessage
{
    public override bool GetIsValid() => true;
}
