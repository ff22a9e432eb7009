namespace ZephParty.Party.Messages;

/// <summary>Part of the shared catalogue; the phone neither sends nor takes it.</summary>
public sealed class JoinResponseMessage : JSONMessage
{
    public override bool GetIsValid() => true;
}
