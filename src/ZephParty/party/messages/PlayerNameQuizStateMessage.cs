namespace ZephParty.Party.Messages;

/// <summary>The display name the console gives the player with that id.</summary>
public sealed class PlayerNameQuizStateMessage : JSONMessage
{
    public const string s_notSetPlayerName = "***NOTSETPLAYERNAME";

    public string PlayerName = s_notSetPlayerName;
    public int PlayerID = -1;

    public override void Deserialise(IDictionary<string, object?> zDictionary)
    {
        PlayerName = StateJSONConvertor.GetObject<string>(zDictionary, "PlayerName")!;
        PlayerID = StateJSONConvertor.GetInt(zDictionary, "PlayerID");
    }

    // a null name is no name at all
    public override bool GetIsValid() => PlayerName != null && PlayerName != s_notSetPlayerName && PlayerID >= 0;
}
