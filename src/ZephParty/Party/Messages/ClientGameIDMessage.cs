namespace ZephParty.Party.Messages;

/// <summary>The console's identifier of the current game.</summary>
public sealed class ClientGameIDMessage : JSONMessage
{
    public string GameID = "";

    public override bool GetIsValid() => !string.IsNullOrEmpty(GameID);
}
