/*
 * Holds the fixed numbers of the mode, the list of power plays to draw from and the naming of the
 * score badges. The game controller reads the round count and the points per win, and the playing
 * state sizes its question draw by the same round count. SetScoreSprite builds on ScoreSpriteName,
 * so prefix and score together must match a sprite name in the atlas.
 */
using ZephParty.Engine.Gui;
using ZephParty.Party.Messages;

namespace ZephParty.PassPlay;

/// <summary>The rules of the pass-and-play mode.</summary>
public static class PassPlayGameConstants
{
    public const int POINTS_PER_WIN = 1;
    public const int ROUNDS_PER_GAME = 5;
    public const int POWERPLAYS_PER_GAME = 4;
    public const int NUM_POWERPLAY_OCCURRENCES = 2;
    public const float PASS_TIMER = 1.6f;
    public const float REVEAL_TIMER = 5f;
    public const float QUESTION_PREVIEW_TIMER = 7f;
    public static readonly float HALF_QUESTION_PREVIEW_TIMER = QUESTION_PREVIEW_TIMER * 0.5f;
    public const float TRIVIA_ANSWER_TIME = 30f;
    public static bool triviaDisplayCorrectness = true;
    public const float START_BUTTON_TIMER_DURATION = 2f;
    public const string SKIP_CHEAT = "PassPlay/Skip";
    public static bool testSameQuestion = false;
    public const string WINNER_SCORE_SPRITE = "PPwin_";
    public const string LOSER_SCORE_SPRITE = "PPlose_";

    // The draw shuffles this very list in place at every game start.
    private static readonly List<PowerPlayTypeConnection> allPowerPlays = new()
    {
        new(PowerPlay.PowerType.kBomb, new() { PowerPlay.PowerType.kBomb }, false),
        new(PowerPlay.PowerType.kFreeze, new() { PowerPlay.PowerType.kFreeze }, false),
        new(PowerPlay.PowerType.kPaint, new() { PowerPlay.PowerType.kPaint }, false),
        new(PowerPlay.PowerType.kOverload, new() { PowerPlay.PowerType.kOverload }, false),
        new(PowerPlay.PowerType.kFreeze_Bomb, new() { PowerPlay.PowerType.kFreeze, PowerPlay.PowerType.kBomb }, true),
        new(PowerPlay.PowerType.kGloop_Freeze, new() { PowerPlay.PowerType.kFreeze, PowerPlay.PowerType.kPaint }, true),
        new(PowerPlay.PowerType.kGloop_Nibblers, new() { PowerPlay.PowerType.kPaint, PowerPlay.PowerType.kOverload }, true),
    };

    /// <summary>
    /// Hands out the private list itself, not a copy, so a caller that reorders or edits it changes
    /// it for every later reader.
    /// </summary>
    public static List<PowerPlayTypeConnection> PowerPlayList => allPowerPlays;

    /// <summary>
    /// The score is written in invariant digits, so the name does not vary with the culture: a
    /// winner on 3 gives PPwin_3, a loser on 0 gives PPlose_0.
    /// </summary>
    public static string ScoreSpriteName(bool zIsWinner, int zScore)
        => (zIsWinner ? WINNER_SCORE_SPRITE : LOSER_SCORE_SPRITE) + zScore.ToString(System.Globalization.CultureInfo.InvariantCulture);

    /// <summary>Sets a score badge, from the badges drawn in the current language's digits.</summary>
    public static void SetScoreSprite(Sprite zSprite, bool zIsWinner, int zScore)
    {
        var atlas = PassPlayScoreLook.Atlas;
        // The atlas goes with the language, so it is compared on each call and assigned only when
        // it differs.
        if (zSprite.Atlas != atlas) zSprite.Atlas = atlas;
        zSprite.SpriteName = ScoreSpriteName(zIsWinner, zScore);
    }
}
