/*
 * Holds the version tag and the numbered enums of the protocol. JSONFieldWriter sends an enum
 * field as its number and JSONFieldReader keeps even unnamed numbers, so renumbering a member
 * changes what a message means. The dictionary form read by JSONMessage.Deserialise parses member
 * names instead, so renaming matters too.
 */
namespace ZephParty.Party.Messages;

/// <summary>Protocol constants shared with the console.</summary>
public static class NetworkLibrary
{
    /// <summary>The interface version tag the console must announce.</summary>
    #pragma warning disable IDE1006 // names kept as the rest of the system knows them
    public const string Version = "QOR_2016-11-14-1222";
    #pragma warning restore IDE1006

    /// <summary>
    /// Zero names no member, so a field of this type has to start from NotSet explicitly.
    /// </summary>
    public enum eAction
    {
        NotSet = -1,
        Idle = 1,
        ContinueButton = 4,
        HoldingScreen = 5,
        StartGameButtonPrompt = 14,
        EndOfGameMessage = 15,
        Pause = 29,
        Unpause = 30,
        EditProfile = 31,
        EndOfGameFact = 32,
    }

    public enum eHoldingScreenType
    {
        NONE = 0,
        BLANK = 1,
        LOOK_AT_TV = 4,
        WAITING_FOR_NEW_JOINERS = 5,
        CUSTOM_MESSAGE = 6,
        REJOIN = 8,
        GET_READY = 9,
    }

    /// <summary>
    /// DisconnectCommandMessage carries this as Msg: a text with "Msg":5 reads as VersionDisparity,
    /// and one without the key leaves Default.
    /// </summary>
    public enum eDisconnectDisplayMessage
    {
        Default = 0,
        GameFull = 2,
        ConnectionFailed = 3,
        ConnectionRejected = 4,
        VersionDisparity = 5,
        OnlyOnePlayer = 6,
        ConnectionNotAllowed = 7,
        HotSpotEstablished = 8,
    }

    /// <summary>The phone's colour themes; derived on the phone from the console's colour messages.</summary>
    public enum ePartyGameColour
    {
        NONE = 0,
        DEFAULT = 1,
        CUSTOM = 2,
        ROOM_PINK = 100,
        ROOM_GREEN = 101,
        ROOM_YELLOW = 102,
        ROOM_BROWN = 103,
        ROOM_DARK_BLUE = 104,
        ROOM_LIGHT_BLUE = 105,
        ROOM_TEAL = 106,
        ROOM_ORANGE = 107,
        ROOM_WHITE = 108,
        FINALE_RAINBOW = 200,
        SORTING = 300,
        LINKING = 301,
    }
}
