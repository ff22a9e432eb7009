namespace ZephParty.Party.Messages;

/// <summary>The submitted profile: name, the name in capitals, the culture name and the avatar id.</summary>
public sealed class ClientPlayerProfileMessage : JSONMessage
{
    public string? playerName;
    public string? uppercasePlayerName;
    public string? deviceCultureName;
    public string? playerCardId;

    public override bool GetIsValid() => true;
}
