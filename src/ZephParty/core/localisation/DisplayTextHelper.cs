using ZephParty.Camera;
using ZephParty.Party;
using static ZephParty.Party.Messages.NetworkLibrary;

namespace ZephParty.Core.Localisation;

/// <summary>String ids for situations, and texts that code puts together from localised pieces.</summary>
public static class DisplayTextHelper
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
            case eDisconnectDisplayMessage.ConnectionNotAllowed:
                zMessageStringId = DisplayTextConstants.GAME_STARTED_POPUP_MESSAGE_ID;
                zButtonStringId = DisplayTextConstants.GAME_STARTED_POPUP_BUTTON_LABEL_ID;
                break;
            case eDisconnectDisplayMessage.HotSpotEstablished:
                zMessageStringId = DisplayTextConstants.HOTSPOT_ESTABLISHED_MESSAGE_ID;
                zButtonStringId = DisplayTextConstants.HOTSPOT_ESTABLISHED_POPUP_BUTTON_LABEL_ID;
                break;
            default:
                zMessageStringId = DisplayTextConstants.CONNECTION_FAILED_POPUP_MESSAGE_ID;
                zButtonStringId = DisplayTextConstants.CONNECTION_FAILED_POPUP_BUTTON_LABEL_ID;
                break;
        }
    }

    /// <summary>No camera effect has a name of its own on screen.</summary>
    public static string GetStringIdForCameraEffectName(eCameraEffect zEffect) => "";

    public static string GetAppNameStringId(bool zIsShipBuild) => zIsShipBuild ? DisplayTextConstants.APP_NAME : DisplayTextConstants.DEBUG_APP_NAME;

    /// <summary>The pass-and-play question tables hold the correct answer under this id.</summary>
    public static string GeneratePassPlayCorrectAnswerStringId(string zQuestionId) => zQuestionId + DisplayTextConstants.PASS_PLAY_CORRECT_ANSWER_TAG;

    /// <summary>The results title: the winner format with the winning team's name in slot 0.</summary>
    public static void SetPassPlayWinnerTitleIntoLabel(SlottedDynamicLocalisedLabel? zLabel, ePlayerAvatarType zWinnerAvatar)
    {
        if (zLabel == null) return;
        zLabel.SetText(DisplayTextConstants.PASSPLAY_WINNER_FORMAT);
        var teamName = LocalisationManager.Instance?.GetLocalisedText(PartyGameCharacterHelper.GetPassPlayTeamNameStringId(zWinnerAvatar)) ?? "";
        zLabel.SetSlotContent(0, teamName);
    }

    public static string BuildShareCaptionString(string zCaption, string zUrl) => zCaption + " " + zUrl;
}
