/*
 * Extends the quiz command with what a holding screen needs. Deserialise lets the base read action
 * and time, then fills its own fields; GetIsValid then decides whether the command is usable.
 */
namespace ZephParty.Party.Messages;

/// <summary>Shows a holding screen. The text is only shown for CUSTOM_MESSAGE but must always be present.</summary>
public sealed class ClientHoldingScreenCommandMessage : ClientQuizCommandMessage
{
    #pragma warning disable IDE1006 // names kept as the rest of the system knows them
    /// <summary>
    /// Marks a text that was never set, which keeps it distinct from an empty text.
    /// </summary>
    public const string s_notSetHoldingScreenText = "***NOTSETHOLDINGSCREENTEXT";
    #pragma warning restore IDE1006

    public string HoldingScreenText = s_notSetHoldingScreenText;
    public NetworkLibrary.eHoldingScreenType HoldingScreenType = NetworkLibrary.eHoldingScreenType.NONE;
    public int OtherPlayerIndex = -1;
    public bool ShowPortraitPhotoControls = false;

    public override void Deserialise(IDictionary<string, object?> zDictionary)
    {
        base.Deserialise(zDictionary);
        // The text may come out null here; GetIsValid refuses it later.
        HoldingScreenText = StateJSONConvertor.GetObject<string>(zDictionary, "HoldingScreenText")!;
        ShowPortraitPhotoControls = StateJSONConvertor.GetObject<bool>(zDictionary, "ShowPortraitPhotoControls");
        HoldingScreenType = StateJSONConvertor.GetEnum<NetworkLibrary.eHoldingScreenType>(zDictionary, "HoldingScreenType");
        OtherPlayerIndex = StateJSONConvertor.GetInt(zDictionary, "OtherPlayerIndex");
    }

    /// <summary>
    /// An empty text passes, while null and the marker fail. OtherPlayerIndex is not checked, so -1
    /// still counts as valid.
    /// </summary>
    public override bool GetIsValid()
        => action == NetworkLibrary.eAction.HoldingScreen
           && HoldingScreenText != null
           && HoldingScreenText != s_notSetHoldingScreenText
           && HoldingScreenType != NetworkLibrary.eHoldingScreenType.NONE;

    /// <summary>
    /// Runs from the base MessageReset, after action and time are reset.
    /// </summary>
    protected override void DerivedReset() => HoldingScreenText = s_notSetHoldingScreenText;
}
