/*
 * Supplies the waiting times of the tutorial hints. Each constant seeds a public field, and a
 * property passes on that field's current value, so a changed field counts from the next read.
 * TutorialHintsOverlayVisibilityMonitor uses the constants directly when there is no instance.
 */
using ZephParty.Core.Infrastructure;

namespace ZephParty.Activities.Hints;

/// <summary>The tutorial hints' delays in seconds, one component per scene; read again at every use.</summary>
public class TutorialHintsBalanceLibrary : SingletonBehaviour<TutorialHintsBalanceLibrary>
{
    public const float DEFAULT_ICE_HINT_DELAY = 5f;
    /// <summary>
    /// Replaces the ice delay once an answer's ice has been tapped but not cleared.
    /// </summary>
    public const float DEFAULT_ICE_TAP_BE_RAPID_HINT_DELAY = 3f;
    public const float DEFAULT_PAINT_HINT_DELAY = 5f;
    public const float DEFAULT_PAINT_ALREADY_WIPED_HINT_DELAY = 3f;
    /// <summary>
    /// The quiet time after the last answer or notable event, which must pass before a paint or ice
    /// hint is considered.
    /// </summary>
    public const float DEFAULT_TRIVIA_ANSWER_DELAY = 3f;
    public const float DEFAULT_LINK_HINT_DELAY = 5f;
    public const float DEFAULT_SORT_HINT_DELAY = 5f;

    public float iceHintDelay = DEFAULT_ICE_HINT_DELAY;
    public float iceTapBeRapidHintDelay = DEFAULT_ICE_TAP_BE_RAPID_HINT_DELAY;
    public float paintHintDelay = DEFAULT_PAINT_HINT_DELAY;
    public float paintAlreadyWipedHintDelay = DEFAULT_PAINT_ALREADY_WIPED_HINT_DELAY;
    public float triviaAnswerDelay = DEFAULT_TRIVIA_ANSWER_DELAY;
    public float linkHintDelay = DEFAULT_LINK_HINT_DELAY;
    public float sortHintDelay = DEFAULT_SORT_HINT_DELAY;

    public float IceHintDelay => iceHintDelay;
    public float IceTapBeRapidHintDelay => iceTapBeRapidHintDelay;
    public float PaintHintDelay => paintHintDelay;
    public float PaintAlreadyWipedHintDelay => paintAlreadyWipedHintDelay;
    public float TriviaAnswerDelay => triviaAnswerDelay;
    public float LinkHintDelay => linkHintDelay;
    public float SortHintDelay => sortHintDelay;
}
