namespace ZephParty.Party.Messages;

/// <summary>The console's session number; a new value opens a new party session.</summary>
public sealed class SessionStateMessage : JSONMessage
{
    public int SessionID = 0;

    public override bool GetIsValid() => SessionID > 0;
}
