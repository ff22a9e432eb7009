/*
 * Names the sounds that requests, input events and sound data entries refer to, and holds two
 * values shared by code that plays or mutes them. An eSoundEvent value is the key that ties the
 * feature together: SoundDataManager looks up an entry by it, SoundWorker finds a playing slot by
 * it, and SoundState lists it once per started playback. The mute exclusions stay in a private
 * list and go out through a read-only view, in a type that SoundSetPartialMuteRequest accepts as
 * its exceptions.
 */
using System.Collections.ObjectModel;

namespace ZephParty.Shell.Sound;

/// <summary>Every sound the app can make, and the values shared by its players.</summary>
public static class SoundEvent
{
    /// <summary>
    /// Values are written out with gaps between groups, so a new member can take a free number
    /// without shifting the others. Zero is a real sound: a field of this type left unset holds
    /// JOIN_ZOLT_BUTTON_CLICKED, not INVALID, which has to be assigned explicitly as
    /// SoundSequenceStep does.
    /// </summary>
    public enum eSoundEvent
    {
        /// <summary>
        /// Stands for no sound: PlaySound, StopSound, PauseSound and UnPauseSound in SoundWorker
        /// return at once on it, and the worker's frame update skips slots that carry it.
        /// </summary>
        INVALID = -1,
        JOIN_ZOLT_BUTTON_CLICKED = 0,
        GENERIC_BUTTON_CLICKED = 1,
        CONFIRM_BUTTON_CLICKED = 3,
        AVATAR_SELECT = 4,
        GUESSTIMATE_CONFIRM = 5,
        GUESSTIMATE_SLIDER_MOVE = 6,
        MISC_CAMERA_BUTTONS = 8,
        CHALLENGE_ANSWER_CORRECT = 13,
        CHALLENGE_ANSWER_WRONG = 14,
        CHALLENGE_SELECT_ITEM = 15,
        START_BUTTON_HELD = 16,
        START_BUTTON_FULL = 17,
        VETO_BUTTON_CLICKED = 20,
        CATEGORY_SELECT_APPEAR = 21,
        CHOOSE_CATEGORY_SELECT = 22,
        ANSWER_SELECT = 23,
        POWER_PICK_APPEAR = 24,
        POWER_PICK_DISAPPEAR = 25,
        TAKE_PHOTO = 28,
        POWER_PLAY_BOMB_TRIGGERED = 31,
        POWER_PLAY_FREEZE_CRACK = 32,
        POWER_PLAY_PAINT_WIPE = 33,
        POWER_PLAY_SELECT_SLOT_SELECT = 40,
        POWER_PLAY_SELECT_ABILITY_TO_TARGET_SEQUENCE = 41,
        POWER_PLAY_CONFIRM_TARGET = 42,
        POWER_PLAY_SELECT_TARGET = 43,
        BACK_BUTTON_CLICKED = 55,
        CONTINUE_BUTTON_ARRIVE = 57,
        CONTINUE_BUTTON_SELECT = 58,
        CONTINUE_BUTTON_LEAVE = 59,
        INTRO_SLIDES_APPEAR = 62,
        INTRO_SLIDES_CHANGE_SLIDE = 63,
        OPTIONS_BUTTONS = 64,
        QUORINDO_SCROLL_CLICK = 70,
        ANSWER_WRONG = 80,
        INITIAL_LOGO_APPEAR = 90,
        INITIAL_START_BUTTON_APPEAR = 91,
        INITIAL_PYRAMID_DISAPPEAR = 92,
        OPTIONS_MENU_OPEN = 100,
        OPTIONS_MENU_CLOSE = 101,
        OPTIONS_MENU_SELECT = 103,
        PROFILE_NAME_APPEAR = 150,
        PROFILE_NAME_SELECTED = 151,
        PROFILE_NAME_DESELECTED = 152,
        PROFILE_NAME_TO_CHAR_SELECT = 153,
        PROFILE_PHOTO_AREA_TRANSITION = 154,
        PROFILE_CHARACTER_RESERVED = 155,
        PROFILE_AVATAR_TO_CONFIRM = 156,
        PROFILE_CONFIRM_INTRO = 157,
        PROFILE_CONFIRM_OUTRO = 158,
        PASS_PLAY_BUTTON_CLICK = 169,
        PASS_PLAY_TRANSITION_TO_CHAR_SELECT = 170,
        PASS_PLAY_TRANSITION_TO_READY = 171,
        PASS_PLAY_PRE_QUESTION_WOOSH = 172,
        PASS_PLAY_QUESTION_TIMER_START = 173,
        PASS_PLAY_QUESTION_TIMER_TICK = 174,
        PASS_PLAY_QUESTION_TIMER_ALERT = 175,
        PASS_PLAY_QUESTION_TIMER_END = 176,
        PASS_PLAY_ANSWER_TIME_REVEAL = 177,
        PASS_PLAY_POWERPLAY_TRANSITION_OFF = 178,
        PASS_PLAY_TRANSITION_PASS_TO_OTHER_TEAM = 179,
        PASS_PLAY_CHARACTER_SELECT = 180,
        PASS_PLAY_RESULTS_DRUMROLL = 181,
        PASS_PLAY_RESULTS_WINNER = 182,
        /// <summary>
        /// The ten point sounds run without a gap, 183 to 187 for TEAM1 and 188 to 192 for TEAM2,
        /// so TEAM2_POINT3 is 183 + 5 + 2 = 190.
        /// </summary>
        PASS_PLAY_RESULTS_TEAM1_POINT1 = 183,
        PASS_PLAY_RESULTS_TEAM1_POINT2 = 184,
        PASS_PLAY_RESULTS_TEAM1_POINT3 = 185,
        PASS_PLAY_RESULTS_TEAM1_POINT4 = 186,
        PASS_PLAY_RESULTS_TEAM1_POINT5 = 187,
        PASS_PLAY_RESULTS_TEAM2_POINT1 = 188,
        PASS_PLAY_RESULTS_TEAM2_POINT2 = 189,
        PASS_PLAY_RESULTS_TEAM2_POINT3 = 190,
        PASS_PLAY_RESULTS_TEAM2_POINT4 = 191,
        PASS_PLAY_RESULTS_TEAM2_POINT5 = 192,
        PASS_PLAY_ANSWER_NO_TIME_REVEAL = 193,
        PASS_PLAY_PHOTO_APPEAR = 194,
        POWER_PLAY_SCRAMBLE_APPEAR = 200,
        POWER_PLAY_SCRAMBLE_LOOP = 201,
        POWER_PLAY_SCRAMBLE_FINISHED = 202,
        TEST_0 = 1001,
        TEST_1 = 1002,
        TEST_2 = 1003,
    }

    /// <summary>Seconds of fade-in when a hold-to-start button resumes its held sound part-way.</summary>
    public const float START_HELD_FADE_IN_DURATION = 0.5f;

    private static readonly List<eSoundEvent> quorindoFactMuteExclusions = new()
    {
        eSoundEvent.CONFIRM_BUTTON_CLICKED,
        eSoundEvent.QUORINDO_SCROLL_CLICK,
        eSoundEvent.OPTIONS_MENU_OPEN,
        eSoundEvent.OPTIONS_MENU_CLOSE,
        eSoundEvent.OPTIONS_MENU_SELECT,
        eSoundEvent.OPTIONS_BUTTONS,
    };

    /// <summary>
    /// Must stay below the list: static initialisers run in textual order, so above it AsReadOnly
    /// would be called on null. The view wraps the list without copying it, and callers cannot
    /// change the list through it.
    /// </summary>
    private static readonly ReadOnlyCollection<eSoundEvent> quorindoFactMuteExclusionsView = quorindoFactMuteExclusions.AsReadOnly();

    /// <summary>The sounds that stay audible while the end-of-game fact overlay mutes the rest.</summary>
    public static IReadOnlyList<eSoundEvent> QuorindoFactMuteExclusions => quorindoFactMuteExclusionsView;
}
