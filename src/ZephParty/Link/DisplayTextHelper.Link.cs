/*
 * Maps a disconnect reason to the two text ids its popup needs, one for the message and one for
 * the button. A single switch makes the choice without reading or changing any state here. Both
 * out parameters are assigned in each branch, so the caller gets a complete pair whatever the
 * reason.
 */
using static ZephParty.Party.Messages.NetworkLibrary;

namespace ZephParty.Core.Localisation;

// The texts of the console link's popups.
public static partial class DisplayTextHelper
{
    /// <summary>The message and button ids of the popup for the console's disconnect reason.</summary>
    public static void GetStringIdsForDisconnectDisplayMessage(eDisconnectDisplayMessage zDisconnectDisplayMessage, out string zMessageStringId, out string zButtonStringId)
    {
        switch (zDisconnectDisplayMessage)
        {
            case eDisconnectDisplayMessage.GameFull:
                zMessageStringId = DisplayTextConstants.GAME_FULL_POPUP_MESSAGE_ID;
                zButtonStringId = DisplayTextConstants.GAME_FULL_POPUP_BUTTON_LABEL_ID;
                break;
            case eDisconnectDisplayMessage.VersionDisparity:
                zMessageStringId = DisplayTextConstants.VERSION_DISPARITY_POPUP_MESSAGE_ID;
                zButtonStringId = DisplayTextConstants.VERSION_DISPARITY_POPUP_BUTTON_LABEL_ID;
                break;
            case eDisconnectDisplayMessage.OnlyOnePlayer:
                zMessageStringId = DisplayTextConstants.ONLY_ONE_PLAYER_ONLINE_MESSAGE_ID;
                zButtonStringId = DisplayTextConstants.ONLY_ONE_PLAYER_ONLINE_BUTTON_LABEL_ID;
                break;
            // A refused connection is explained with the texts for a game that has already
            // started.
            case eDisconnectDisplayMessage.ConnectionNotAllowed:
                zMessageStringId = DisplayTextConstants.GAME_STARTED_POPUP_MESSAGE_ID;
                zButtonStringId = DisplayTextConstants.GAME_STARTED_POPUP_BUTTON_LABEL_ID;
                break;
            // Only the message id goes through ForThisDevice; the button id is used as it stands.
            case eDisconnectDisplayMessage.HotSpotEstablished:
                zMessageStringId = DisplayTextConstants.ForThisDevice(DisplayTextConstants.HOTSPOT_ESTABLISHED_MESSAGE_ID);
                zButtonStringId = DisplayTextConstants.HOTSPOT_ESTABLISHED_POPUP_BUTTON_LABEL_ID;
                break;
            // A reason without a case of its own, including a number outside the enum, ends here
            // and reads as a failed connection. A new enum value therefore shows this text until
            // it gets a case.
            default:
                zMessageStringId = DisplayTextConstants.ForThisDevice(DisplayTextConstants.CONNECTION_FAILED_POPUP_MESSAGE_ID);
                zButtonStringId = DisplayTextConstants.CONNECTION_FAILED_POPUP_BUTTON_LABEL_ID;
                break;
        }
    }
}
