/*
 * Supplies the string keys under which the cheat components register their controls with
 * StaticCheatObject. A component passes a constant whole or appends its own text to a prefix, and
 * must produce the same string again to deregister, as CheatKeyboardType does. A trailing
 * underscore in a constant's name goes with a prefix, but the value may end in an underscore, a
 * space, a slash or none of these. The values are compile-time constants, so an assembly that uses
 * them keeps the old text until it is rebuilt.
 */
namespace ZephParty.Debug.Cheats;

/// <summary>
/// Every debug control path of the app, in one place so that folders stay consistent. The first folder is the
/// group; a path ending in a separator is completed by the caller (a scene-set name, a member name, a count).
/// </summary>
public static class CheatPaths
{
    /// <summary>
    /// Only Join uses this here; the paths below spell out their slashes, so changing it alone
    /// would leave the two out of step.
    /// </summary>
    public const string DIR = "/";

    /// <summary>
    /// Puts exactly one separator between the parts and checks neither, so the folder comes without
    /// a trailing slash: "Sound" and "MUTE" give "Sound/MUTE", the same text as SOUND_MUTE.
    /// </summary>
    public static string Join(string zFolder, string zName) => zFolder + DIR + zName;

    // Automation
    public const string AUTOMATION_RESTART_ = "Automation/Restart_";
    public const string AUTOMATION_LOAD_DEBUG_SERVER_SETUP_FILE = "Automation/LoadDebugServerSetupFile";

    // Camera
    public const string CAMERA_SWAP_FACING = "Camera/SwapFacing";
    public const string CAMERA_TURN_ON = "Camera/TurnOn";
    public const string CAMERA_TURN_OFF = "Camera/TurnOff";
    public const string CAMERA_SET_FRONT = "Camera/SetFront";
    public const string CAMERA_SET_REAR = "Camera/SetRear";
    public const string CAMERA_TOGGLE_DEBUG_WEBCAM_GUI = "Camera/Toggle Debug WebCam GUI";
    public const string CAMERA_CAPTURE_PHOTO_PLUGIN = "Camera/Capture Photo Plugin";

    // Debug
    public const string DEBUG_ACTIVITY_INTERACTION_TIME_LIMIT = "Debug/Activity/InteractionTimeLimit";
    public const string DEBUG_APPSTATE_CLEAN_TELEMETRY = "Debug/AppState/Clean telemetry";
    /// <summary>
    /// These two sit directly in the Debug group, with no subfolder, and the space before the last
    /// word belongs to the path.
    /// </summary>
    public const string DEBUG_AUTOPHOTO_GO = "Debug/AutoPhoto go";
    public const string DEBUG_AUTOPHOTO_STOP = "Debug/AutoPhoto stop";
    /// <summary>
    /// The added text follows the underscore within the same folder, so 3 gives
    /// "Debug/Automation/RunUnit_3".
    /// </summary>
    public const string DEBUG_AUTOMATION_RUN_UNIT_ = "Debug/Automation/RunUnit_";
    public const string DEBUG_BUTTON_GROW = "Debug/ButtonGrow";
    public const string DEBUG_CONSOLE_FILL_DEBUG = "Debug/Console/FillDebug";
    /// <summary>
    /// This and the next path are separate toggles in CheatDiscoverability, each bound to its own
    /// flag.
    /// </summary>
    public const string DEBUG_CONSOLES_KEEP_DISCOVERABILITY_ON = "Debug/Consoles/KeepDiscoverabilityOn";
    public const string DEBUG_CONSOLES_KEEP_DISCOVERABILITY_OFF = "Debug/Consoles/KeepDiscoverabilityOff";
    public const string DEBUG_DRUX_EMAIL_LOG = "Debug/Drux/Email Log";
    public const string DEBUG_DRUX_PASS_PLAY_QUESTION_DATA_TEST = "Debug/Drux/PassPlayQuestionData_Test";
    public const string DEBUG_DRUX_PASS_PLAY_QUESTIONS_CLEAR = "Debug/Drux/PassPlayQuestionsClear";
    /// <summary>
    /// The value ends in a space where other prefixes end in an underscore. Trimming it would
    /// change the path: 2 gives "Debug/Drux/StartSequence 2".
    /// </summary>
    public const string DEBUG_DRUX_START_SEQUENCE_ = "Debug/Drux/StartSequence ";
    public const string DEBUG_FINALE_DELAY_TIME = "Debug/Finale/DelayTime";
    public const string DEBUG_FRAMERATE_HIGH = "Debug/FrameRate/HighFrameRate";
    public const string DEBUG_FRAMERATE_BASIC = "Debug/FrameRate/BasicFrameRate";
    public const string DEBUG_FRAMERATE_SITUATION = "Debug/FrameRate/situation";
    public const string DEBUG_FRAMERATE_CURRENT_SET = "Debug/FrameRate/currentSet";
    public const string DEBUG_FRAMERATE_CURRENT_CHOSEN = "Debug/FrameRate/currentChosen";
    /// <summary>
    /// CheatGeneric registers this with the space key, and it breaks only under an attached
    /// debugger.
    /// </summary>
    public const string DEBUG_GAME_PAUSE_GAME = "Debug/Game/PauseGame";
    public const string DEBUG_INTRO_SLIDES_REMOVE_TEXTURES = "Debug/IntroSlides/RemoveTextures";
    public const string DEBUG_INTRO_SLIDES_REINSTATE_TEXTURES = "Debug/IntroSlides/ReinstateTextures";
    public const string DEBUG_INTRO_SLIDES_DING_PANELS = "Debug/IntroSlides/DingPanels";
    /// <summary>
    /// The prefix ends in a slash, so each keyboard name becomes an entry inside the folder: "Chat"
    /// gives "Debug/KeyboardType/Chat".
    /// </summary>
    public const string DEBUG_KEYBOARD_TYPE_ = "Debug/KeyboardType/";
    public const string DEBUG_LINK_CHALLENGE_NUM_IN_FOREGROUND = "Debug/LinkChallenge/NUM IN FOREGROUND";
    /// <summary>
    /// This prefix and the two after it end in a space that separates the added text from the
    /// label.
    /// </summary>
    public const string DEBUG_NETWORK_MESSAGES_FAKE_DC_MESSAGE_ = "Debug/NetworkMessages/FakeDCMessage ";
    public const string DEBUG_NETWORK_MESSAGES_PAUSE_ = "Debug/NetworkMessages/Pause ";
    public const string DEBUG_NETWORK_MESSAGES_UNPAUSE_ = "Debug/NetworkMessages/UnPause ";
    /// <summary>
    /// A prefix by its name, but its value has no closing separator, so added text runs straight
    /// on: 3 gives "Debug/NetworkMessages/EditProfile3".
    /// </summary>
    public const string DEBUG_NETWORK_MESSAGES_EDIT_PROFILE_ = "Debug/NetworkMessages/EditProfile";
    public const string DEBUG_NETWORK_MESSAGES_SHOW_BAD_CONNECTION = "Debug/NetworkMessages/OneRPC_ShowBadConnection";
    public const string DEBUG_NETWORK_MESSAGES_SHOW_GOOD_CONNECTION = "Debug/NetworkMessages/OneRPC_ShowGoodConnection";
    public const string DEBUG_PASS_PLAY_QUESTION_ID = "Debug/PassPlay/QuestionId";
    public const string DEBUG_PASS_PLAY_IS_AVAILABLE = "Debug/PassPlay/IsAvailable";
    public const string DEBUG_PLUGINS_GET_IP_ADDRESS = "Debug/Plugins/GetIpAddress";
    public const string DEBUG_PLUGINS_ENGINE_IP_ADDRESS = "Debug/Plugins/EngineIpAddress";
    public const string DEBUG_PLUGINS_GET_LANGUAGE_CODE = "Debug/Plugins/GetLanguageCode";
    /// <summary>
    /// The AndroidWifi entries sit one folder deeper than the plugin paths just above, which keeps
    /// them together under Plugins.
    /// </summary>
    public const string DEBUG_PLUGINS_WIFI_IP_ADDRESS = "Debug/Plugins/AndroidWifi/IPAddress";
    public const string DEBUG_PLUGINS_WIFI_SET_WIFI = "Debug/Plugins/AndroidWifi/SetWifi";
    public const string DEBUG_PLUGINS_WIFI_SHOW_NET_INTERFACES = "Debug/Plugins/AndroidWifi/ShowNetInterfaces";
    public const string DEBUG_PLUGINS_WIFI_GET_WIFI = "Debug/Plugins/AndroidWifi/GetWifi";
    public const string DEBUG_PLUGINS_WIFI_GET_CONNECTION_INFO = "Debug/Plugins/AndroidWifi/GetConnectionInfo";
    public const string DEBUG_PLUGINS_WIFI_ENABLE_LOGS = "Debug/Plugins/AndroidWifi/EnableLogs";
    public const string DEBUG_PLUGINS_WIFI_DISABLE_LOGS = "Debug/Plugins/AndroidWifi/DisableLogs";
    /// <summary>
    /// The Permissions entries have a folder of their own beside AndroidWifi; a new one needs the
    /// same spelling to join them.
    /// </summary>
    public const string DEBUG_PLUGINS_PERMISSIONS_GET_CAM = "Debug/Plugins/Permissions/GetCam";
    public const string DEBUG_PLUGINS_PERMISSIONS_REQUEST_CAM = "Debug/Plugins/Permissions/RequestCam";
    public const string DEBUG_PLUGINS_PERMISSIONS_PERMA_BANNED_CAM = "Debug/Plugins/Permissions/PermaBannedCam";
    public const string DEBUG_PLUGINS_PERMISSIONS_OPEN_APP_SETTINGS = "Debug/Plugins/Permissions/OpenAppSettings";
    public const string DEBUG_PLUGINS_PERMISSIONS_LOG_STATE = "Debug/Plugins/Permissions/LogState";
    public const string DEBUG_PLUGINS_PERMISSIONS_LOG_WORKER_STATE = "Debug/Plugins/Permissions/LogWorkerState";
    public const string DEBUG_POWER_PLAY_SELECT_RESET_CHOICE = "Debug/PowerPlaySelect/ResetChoice";
    public const string DEBUG_PROFILE_AVATAR_SELECT_RESET = "Debug/ProfileAvatarSelect/Reset";
    public const string DEBUG_REPORT_DEVICE_ORIENTATION = "Debug/ReportDeviceOrientation";
    /// <summary>
    /// CheatDisconnected registers this path for its popup button.
    /// </summary>
    public const string DEBUG_SHOW_DISCONNECTED = "Debug/ShowDisconnected";
    public const string DEBUG_SHOW_EXCLUSIVITY = "Debug/ShowExclusivity";
    public const string DEBUG_SHOW_NO_WIFI = "Debug/ShowNoWiFi";
    /// <summary>
    /// CheatSetPlayerName registers both name paths: this one draws a new number at each press, the
    /// next uses a fixed one.
    /// </summary>
    public const string DEBUG_TEXT_SET_PLAYER_NAME = "Debug/Text/SetPlayerName";
    public const string DEBUG_TEXT_SET_SPECIFIC_PLAYER_NAME = "Debug/Text/SetSpecificPlayerName";

    // DebugSceneManagement
    public const string DEBUG_SCENE_MANAGEMENT_LOAD_ = "DebugSceneManagement/Load_";

    // Drux
    public const string DRUX_UPDATE_COLOUR_CHEAT = "Drux/UpdateColourCheat";
    /// <summary>
    /// The value says "ColourCheatBlock" without the constant's last word, so a search for the
    /// on-screen text will not match the constant's name.
    /// </summary>
    public const string DRUX_COLOUR_CHEAT_BLOCK_IMAGE = "Drux/ColourCheatBlock";
    /// <summary>
    /// CheatFinishPassPlay uses this same text to register in Start and to deregister in OnDestroy.
    /// </summary>
    public const string DRUX_FINISH_PASS_PLAY = "Drux/FinishPassPlay";
    /// <summary>
    /// CheatGoToScreen appends an enum value, which turns into its member name: NAME_ENTRY gives
    /// "Drux/GoToScreen_NAME_ENTRY". Renaming a member therefore changes the path.
    /// </summary>
    public const string DRUX_GO_TO_SCREEN_ = "Drux/GoToScreen_";
    public const string DRUX_RESET_PROFILE = "Drux/ResetProfile";
    public const string DRUX_SEND_DISCONNECT_MESSAGE = "Drux/SendDisconnectMessage";
    public const string DRUX_TEST_INT_SHUFFLE = "Drux/testintshuffle";
    public const string DRUX_TEST_CHEAT_DIR = "Drux/testCheatDir";
    public const string DRUX_DEBUG_COLOUR_PALETTE_TEST = "Drux/DebugColourPaletteTest";
    public const string DRUX_DEBUG_TELEMETRY_MESSAGE = "Drux/DebugTelemetry/Message";
    public const string DRUX_DEBUG_TELEMETRY_SEND = "Drux/DebugTelemetry/Send";
    /// <summary>
    /// The underscore here is inside a finished path and does not mark a place for added text.
    /// </summary>
    public const string DRUX_DEBUG_RENTEX_CONTROL_INIT = "Drux/DebugRenTexControl_Init";
    public const string DRUX_DEBUG_SLOW_DOWN_FPS = "Drux/DebugSlowDownFPS";
    public const string DRUX_SCREEN_SCALE_RENTEX_SCALE = "Drux/ScreenScaleRenTex_Scale";
    public const string DRUX_PLAY_TIMELINE = "Drux/PlayTimeline";
    public const string DRUX_THREAD_FACE_DETECTION = "Drux/ThreadFaceDetection";
    public const string DRUX_INTRO_SLIDES_END_DELAY = "Drux/IntroSlidesEndDelay";

    // FaceDetection
    public const string FACE_DETECTION_APPLY_DARKNESS_POWER_MAX = "FaceDetection/Brightness/ApplyDarknessPowerMax";
    /// <summary>
    /// Capitals and spaces in these values are part of the key, so a caller should use the constant
    /// and not retype it.
    /// </summary>
    public const string FACE_DETECTION_AVATAR = "FaceDetection/AVATAR";
    public const string FACE_DETECTION_DEBUG_RENDER = "FaceDetection/DEBUG RENDER";
    public const string FACE_DETECTION_SAME_NEXT_LAST = "FaceDetection/SameNextLast";
    public const string FACE_DETECTION_SHOW_SAMPLE_TEXTURE = "FaceDetection/ShowSampleTexture";
    public const string FACE_DETECTION_CAMERA_RENDER_ORDER = "FaceDetection/CameraRenderOrder";
    public const string FACE_DETECTION_REDO_FACE_UV_RECTS = "FaceDetection/Materials/RedoFaceUVRects";
    public const string FACE_DETECTION_VISIBILITY_TYPE = "FaceDetection/Visibility/Type";
    /// <summary>
    /// The folder is written "plugin" in lower case here and in the next path; keep the two alike
    /// so that they share it.
    /// </summary>
    public const string FACE_DETECTION_PLUGIN_BIAS = "FaceDetection/plugin/Bias";
    /// <summary>
    /// Completed after the underscore, so a suffix of 1 gives
    /// "FaceDetection/plugin/SmoothingMax_1".
    /// </summary>
    public const string FACE_DETECTION_PLUGIN_SMOOTHING_MAX_ = "FaceDetection/plugin/SmoothingMax_";
    public const string FACE_DETECTION_RELOAD = "FaceDetection/Reload";
    public const string FACE_DETECTION_SHUTDOWN = "FaceDetection/Shutdown";
    /// <summary>
    /// On and off have a path each, for faces and for landmarks, which makes four separate keys and
    /// not two toggles.
    /// </summary>
    public const string FACE_DETECTION_SMOOTHING_FACES_OFF = "FaceDetection/Smoothing/faces_off";
    public const string FACE_DETECTION_SMOOTHING_FACES_ON = "FaceDetection/Smoothing/faces_on";
    public const string FACE_DETECTION_SMOOTHING_LANDMARKS_OFF = "FaceDetection/Smoothing/landmarks_off";
    public const string FACE_DETECTION_SMOOTHING_LANDMARKS_ON = "FaceDetection/Smoothing/landmarks_on";

    // GormFontTest
    public const string FONT_TEST_SIZE_UP = "GormFontTest/SizeUp";
    /// <summary>
    /// The group is spelled "GormFontTest" in the values, though the constants begin with
    /// FONT_TEST.
    /// </summary>
    public const string FONT_TEST_RESET_SIZE = "GormFontTest/ResetSize";
    public const string FONT_TEST_TOGGLE_COMPARISON = "GormFontTest/ToggleComparison";
    public const string FONT_TEST_ON = "GormFontTest/On";
    public const string FONT_TEST_OFF = "GormFontTest/Off";
    public const string FONT_TEST_REDRAW = "GormFontTest/Redraw";

    // Localisation, LoggerCategories
    public const string LOCALISATION_LOC_TOOL = "Localisation/Loc Tool";
    /// <summary>
    /// Ends in a slash, so the added name is an entry directly in the group.
    /// </summary>
    public const string LOGGER_CATEGORIES_ = "LoggerCategories/";

    // Network, Overlays
    public const string NETWORK_DISCONNECT = "Network/Disconnect";
    /// <summary>
    /// Shares its folder with NETWORK_DISCONNECT. CheatSetIp appends its cheatName here, so the
    /// name "Disconnect" would give the very path above.
    /// </summary>
    public const string NETWORK_ = "Network/";
    public const string OVERLAYS_TIMEOUT_CAMERA = "Overlays/TimeoutCamera";
    /// <summary>
    /// CheatForceShowOverlays registers this slider and the two buttons below together; the shared
    /// ForceOpenClose folder shows that they belong to one choice.
    /// </summary>
    public const string OVERLAYS_FORCE_OVERLAY = "Overlays/ForceOpenClose/Overlay";
    public const string OVERLAYS_FORCE_OPEN = "Overlays/ForceOpenClose/Open";
    public const string OVERLAYS_FORCE_CLOSE = "Overlays/ForceOpenClose/Close";

    // PassPlay (three of them have no folder)
    public const string PASS_PLAY_SKIP = "PassPlay/Skip";
    public const string SKIP_PASS_PLAY_PASS = "SkipPassPlayPass";
    public const string SKIP_PASS_PLAY_QUESTION_PREVIEW = "SkipPassPlayQuestionPreview";
    public const string SKIP_PASS_PLAY_REVEAL_COUNTDOWN = "SkipPassPlayRevealCountdown";

    // PowerPlays
    public const string POWER_PLAYS_ADD_BOMB = "PowerPlays/ADD BOMB";
    public const string POWER_PLAYS_ADD_PAINT = "PowerPlays/ADD PAINT";
    public const string POWER_PLAYS_ADD_FREEZE = "PowerPlays/ADD FREEZE";
    public const string POWER_PLAYS_ADD_OVLD = "PowerPlays/ADD OVLD";
    /// <summary>
    /// The tuning values for the bomb sit in the "BOMB DETAILS" subfolder, apart from the "ADD"
    /// entries at the top of the group.
    /// </summary>
    public const string POWER_PLAYS_BOMB_SPD = "PowerPlays/BOMB DETAILS/BOMB SPD";
    public const string POWER_PLAYS_BOMB_SIZE = "PowerPlays/BOMB DETAILS/BOMB SIZE";
    public const string POWER_PLAYS_BOMB_THROB_PER_FRAME = "PowerPlays/BOMB DETAILS/BOMB THROB PER FRAME";
    public const string POWER_PLAYS_BOMB_THROB_SCALE_MIN = "PowerPlays/BOMB DETAILS/BOMB THROB SCALE MIN";
    public const string POWER_PLAYS_BOMB_THROB_SCALE_MAX = "PowerPlays/BOMB DETAILS/BOMB THROB SCALE MAX";
    /// <summary>
    /// Uses the folder "BOMBS", not "BOMB DETAILS", and ends in a space: 2 gives
    /// "PowerPlays/BOMBS/BOMB STACK 2".
    /// </summary>
    public const string POWER_PLAYS_BOMB_STACK_ = "PowerPlays/BOMBS/BOMB STACK ";

    // ScreenCheat: object-tree paths below this folder
    public const string SCREEN_CHEAT = "ScreenCheat/";

    // Sound
    public const string SOUND_ = "Sound/";
    /// <summary>
    /// The SOUND_ prefix completed with "MUTE" gives this same text, so that suffix is already
    /// taken.
    /// </summary>
    public const string SOUND_MUTE = "Sound/MUTE";
    public const string SOUND_PLAY_COMPRESSED_IN_MEMORY = "Sound/PlaySound_CompressedInMemory";
    public const string SOUND_PLAY_DECOMPRESS_ON_LOAD = "Sound/PlaySound_DecompressOnLoad";
    public const string SOUND_PLAY_STREAMING = "Sound/PlaySound_Streaming";
    public const string SOUND_PAINT_VELOCITY_THRESHOLD = "Sound/Paint/VelocityThreshold";
    public const string SOUND_PAINT_DOT_ANGLE_LIMIT = "Sound/Paint/DotAngleLimit";

    // Standalone Server
    public const string STANDALONE_SERVER_CHANGE_SUNBURST_COLOUR = "Standalone Server/ChangeSunburstColour";
    /// <summary>
    /// The group name contains a space, which must be kept for the entry to stay beside the others.
    /// </summary>
    public const string STANDALONE_SERVER_SKIP = "Standalone Server/Skip";
    public const string STANDALONE_SERVER_PAUSE = "Standalone Server/Pause";
}
