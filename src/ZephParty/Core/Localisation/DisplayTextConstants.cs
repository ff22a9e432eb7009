/*
 * Gathers the ids under which code asks for localised texts, plus a few literal strings, and picks
 * the device's wording of an id. ForThisDevice appends the tablet suffix only on a tablet and only
 * for ids in the device-naming set, matched case-sensitively: "WifiDirectMessage" becomes
 * "WifiDirectMessage_Tablet". A suffixed id is not in the set, so a second pass leaves it alone.
 * The constants hold the plain ids; code that uses one directly gets no tablet wording. Const
 * values are copied into assemblies that use them, so those must be rebuilt after a change.
 */
using ZephParty.Gui.Framework;

namespace ZephParty.Core.Localisation;

/// <summary>String ids of texts that code chooses, and fixed display texts.</summary>
public static class DisplayTextConstants
{
    /// <summary>
    /// Must stay equal to the first character of DEBUG_PREFIX; the star is written out in both,
    /// because C# does not accept a string joined with a char as a constant.
    /// </summary>
    public const char DEBUG_SYMBOL = '\u2605';
    /// <summary>Put in front of every debug text: a black star and a space.</summary>
    public const string DEBUG_PREFIX = "\u2605 ";
    /// <summary>
    /// Three separate full stops, not the single ellipsis character, so it adds three to a text's
    /// length.
    /// </summary>
    public const string ELLIPSIS = "...";

    /// <summary>Ends the id of the tablet's wording of a text that names the device the app runs on.</summary>
    public static readonly string TABLET_SUFFIX = "_Tablet";

    /// <summary>The texts that name the device ("phone"); each has a tablet wording under its id and
    /// <see cref="TABLET_SUFFIX"/>.</summary>
    public static readonly IReadOnlySet<string> DEVICE_NAMING_IDS = new HashSet<string>(StringComparer.Ordinal)
    {
        "PassPlayInitialInstructions", "PassPlayPassTitle", "IntroSlide1Body", "IntroSlide2Body", "IntroSlideLeadOutBody",
        "LegalInfoMobileLinkLabel", "ConnectionFailedPopupMessage", "HotspotEstablishedConnectionFailMessage",
        "ConnectionWarningWifiMessage", "ConnectionHelpMessage", "WifiDirectMessage",
    };

    /// <summary>The id of the text as it reads on this device: a tablet gets the tablet wording of a text that names
    /// the device; every other id is kept.</summary>
    public static string ForThisDevice(string zStringId)
        => DeviceInformation.DeviceType == eDeviceType.TABLET && DEVICE_NAMING_IDS.Contains(zStringId) ? zStringId + TABLET_SUFFIX : zStringId;

    // Popups.
    public const string GAME_FULL_POPUP_MESSAGE_ID = "GameFullPopupMessage";
    /// <summary>
    /// Button label ids are separate from their message ids and are not in the device-naming set,
    /// so a tablet uses the same label id as a phone.
    /// </summary>
    public const string GAME_FULL_POPUP_BUTTON_LABEL_ID = "GameFullPopupDismissButtonLabel";
    public const string VERSION_DISPARITY_POPUP_MESSAGE_ID = "VersionDisparityPopupMessage";
    public const string VERSION_DISPARITY_POPUP_BUTTON_LABEL_ID = "VersionDisparityPopupDismissButtonLabel";
    /// <summary>
    /// Also listed in DEVICE_NAMING_IDS as a literal, so both must change together or a tablet
    /// falls back to the plain id. Through ForThisDevice it becomes
    /// "ConnectionFailedPopupMessage_Tablet" there.
    /// </summary>
    public const string CONNECTION_FAILED_POPUP_MESSAGE_ID = "ConnectionFailedPopupMessage";
    public const string CONNECTION_FAILED_POPUP_BUTTON_LABEL_ID = "ConnectionFailedPopupDismissButtonLabel";
    public const string ONLY_ONE_PLAYER_ONLINE_MESSAGE_ID = "OnlyOnePlayerOnlineMessage";
    public const string ONLY_ONE_PLAYER_ONLINE_BUTTON_LABEL_ID = "OnlyOnePlayerOnlineButtonLabel";
    public const string GAME_STARTED_POPUP_MESSAGE_ID = "GameStartedPopupMessage";
    public const string GAME_STARTED_POPUP_BUTTON_LABEL_ID = "GameStartedPopupDismissButtonLabel";
    /// <summary>
    /// The other constant here whose value is in DEVICE_NAMING_IDS. The value carries
    /// "ConnectionFail", which the constant's name leaves out, so search for the value when tracing
    /// the text.
    /// </summary>
    public const string HOTSPOT_ESTABLISHED_MESSAGE_ID = "HotspotEstablishedConnectionFailMessage";
    public const string HOTSPOT_ESTABLISHED_POPUP_BUTTON_LABEL_ID = "HotspotEstablishedConnectionFailButtonLabel";
    /// <summary>
    /// The name says disconnect but the id says leave game; the id is what has to match the
    /// localised texts.
    /// </summary>
    public const string OPTIONS_DISCONNECT_GAME_LABEL_ID = "CogMenuLeaveGameButtonLabel";
    /// <summary>
    /// The repeat and first-time messages have an id each, while a single button label id serves
    /// this group.
    /// </summary>
    public const string PERMISSIONS_REQUIREMENT_UNARY_POPUP_REPEAT_MESSAGE_ANDROID = "AppPermissionsPopupMessageAndroidRepeat";
    public const string PERMISSIONS_REQUIREMENT_UNARY_POPUP_FIRST_TIME_MESSAGE_ANDROID = "AppPermissionsPopupMessageAndroidFirstTime";
    public const string PERMISSIONS_REQUIREMENT_UNARY_POPUP_BUTTON_LABEL = "AppPermissionsPopupButtonLabel";

    // Party screens.
    public const string OVERRULE_RESULT_ACCEPTED_ID = "OverruleAcceptedLabel";
    public const string OVERRULE_RESULT_REJECTED_ID = "OverruleRejectedLabel";
    public const string AVATAR_SELECT_CHOOSE_CHARACTER_ID = "AvatarSelectChooseCharacterInstruction";
    public const string AVATAR_SELECT_TAKE_SELFIE_ID = "AvatarSelectTakeASelfieInstruction";
    public const string REJOIN_HOLDING_INSTRUCTION_ID = "WaitForNextQuestionInstruction";
    public const string POST_PROFILE_HOLDING_MESSAGE_ID = "WaitForOtherPlayersInstruction";
    /// <summary>
    /// A string id like its neighbours, although the name lacks the _ID ending; the same holds for
    /// many names below.
    /// </summary>
    public const string LOOK_AT_TV_LABEL = "LookAtTvInstruction";
    public const string GET_READY_LABEL = "GetReadyInstruction";

    // Sharing and links.
    public const string SHARE_PASSPLAY_RESULT_EMAIL_SUBJECT_ID = "SharePassPlayResult_EmailSubject";
    public const string SHARE_PASSPLAY_RESULT_CAPTION_ID = "SharePassPlayResult_Caption";
    /// <summary>
    /// A caption id of its own, not the plain caption's id with a suffix added at run time;
    /// renaming one does not rename the other.
    /// </summary>
    public const string SHARE_PASSPLAY_RESULT_CAPTION_URL_ID = "SharePassPlayResult_CaptionUrl";
    public const string ANDROID_SHARE_CREATION_PICKER_INSTRUCTIONS_ID = "AndroidShareCreation_PickerInstructions";
    public const string ANDROID_SHARE_CREATION_FAIL_MESSAGE_ID = "AndroidShareCreation_FailMessage";
    /// <summary>
    /// The value is an id to look up, not an address that can be opened.
    /// </summary>
    public const string DEVELOPER_LOGO_LINK_ID = "DeveloperLogoLink";
    public const string MOBILE_LOGO_LINK_ID = "MobileLogoLink";
    public const string APP_NAME = "App_Name";
    /// <summary>
    /// The debug name has its own id; DEBUG_PREFIX is not part of it.
    /// </summary>
    public const string DEBUG_APP_NAME = "App_Name_Debug";

    // Pass-and-play.
    public const string PASS_PLAY_CORRECT_ANSWER_TAG = "_Answer1";
    public const string PASSPLAY_ANSWERED_IN_FORMAT = "PassPlayAnsweredInFormat";
    public const string PASSPLAY_OUT_OF_TIME = "PassPlayOutOfTimeLabel";
    public const string PASSPLAY_WINNER_FORMAT = "PassPlayResultsTeamWinFormat";
    public const string PASSPLAY_TIE = "PassPlayResultsTeamTieLabel";
    public const string PASSPLAY_QUESTION_WRONG = "PassPlayResultQuestionWrongLabel";
    /// <summary>
    /// The value ends in "Format" though the constant's name does not, unlike
    /// PASSPLAY_WINNER_FORMAT, where both say so.
    /// </summary>
    public const string PASSPLAY_QUESTION_TIME = "PassPlayResultQuestionTimeFormat";
    public const string PASSPLAY_FINALPHOTO_INSTRUCTION_WINNER = "PassPlayFinalPhotoWinnerInstructionLabel";
    public const string PASSPLAY_FINALPHOTO_INSTRUCTION_LOSER = "PassPlayFinalPhotoLoserInstructionLabel";
    /// <summary>A sprite name prefix, not a string id.</summary>
    public const string PASSPLAY_ICON_NUMBER_SPRITE_STRING = "icon_number_";
    public const string PASSPLAY_AMAZING_CORRECT = "PassPlayChoosePowerplayAmazing";
    /// <summary>
    /// This id is the correct answer's id with "Wrong" added, so a search for the shorter id finds
    /// both.
    /// </summary>
    public const string PASSPLAY_AMAZING_WRONG = "PassPlayChoosePowerplayAmazingWrong";
    /// <summary>
    /// Each team id is "PassPlayTeam_" and the team's name with only its first letter in upper
    /// case, as in "PassPlayTeam_Hotdog". They are written out whole, so a changed prefix has to be
    /// changed in each one.
    /// </summary>
    public const string PASSPLAY_TEAM_MOUNTAINEER = "PassPlayTeam_Mountaineer";
    public const string PASSPLAY_TEAM_HOTDOG = "PassPlayTeam_Hotdog";
    public const string PASSPLAY_TEAM_SPACEMAN = "PassPlayTeam_Spaceman";
    public const string PASSPLAY_TEAM_WIZARD = "PassPlayTeam_Wizard";
    public const string PASSPLAY_TEAM_COWGIRL = "PassPlayTeam_Cowgirl";
    public const string PASSPLAY_TEAM_PRINCESS = "PassPlayTeam_Princess";
    public const string PASSPLAY_TEAM_SCIENTIST = "PassPlayTeam_Scientist";
    public const string PASSPLAY_TEAM_LOVER = "PassPlayTeam_Lover";
}
