namespace ZephParty.Party.Messages;

/// <summary>Part of the shared catalogue; the phone neither sends nor takes it.</summary>
public sealed class PlayerNameResponseMessage : JSONMessage
{
    public const string s_notSetPlayerName = "***NOT_SET_PLAYER_NAME";

    public eResponseType Response = eResponseType.NotSet;
    public string Text = s_notSetPlayerName;

    public override bool GetIsValid() => Response == eResponseType.PlayerName && Text != s_notSetPlayerName;
}
