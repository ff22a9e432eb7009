namespace ZephParty.Party.Messages;

/// <summary>Part of the shared catalogue; the phone neither sends nor takes it.</summary>
public sealed class PlayerNameResponseMessage : JSONMessage
{
    #pragma warning disable IDE1006 // names kept as the rest of the system knows them
    public const string S_NOT_SET_PLAYER_NAME = "***NOT_SET_PLAYER_NAME";
    #pragma warning restore IDE1006

    public eResponseType Response = eResponseType.NotSet;
    public string Text = S_NOT_SET_PLAYER_NAME;

    public override bool GetIsValid() => Response == eResponseType.PlayerName && Text != S_NOT_SET_PLAYER_NAME;
}
