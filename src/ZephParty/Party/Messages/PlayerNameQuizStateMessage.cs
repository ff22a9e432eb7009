namespace ZephParty.Party.Messages;

/// <summary>The display name the console gives the player with that id.</summary>
public sealed class PlayerNameQuizStateMessage : JSONMessage
{
    #pragma warning disable IDE1006 // names kept as the rest of the system knows them
    public const string S_NOT_SET_PLAYER_NAME = "***NOTSETPLAYERNAME";
    #pragma warning restore IDE1006

    public string PlayerName = S_NOT_SET_PLAYER_NAME;
    public int PlayerID = -1;

    public override void Deserialise(IDictionary<string, object?> zDictionary)
    {
        PlayerName = StateJSONConvertor.GetObject<string>(zDictionary, "PlayerName")!;
        PlayerID = StateJSONConvertor.GetInt(zDictionary, "PlayerID");
    }

    // a null name is no name at all
    public override bool GetIsValid() => PlayerName != null && PlayerName != S_NOT_SET_PLAYER_NAME && PlayerID >= 0;
}
