/*
 * Refresh derives the bulb's look from the chosen answer, the used-up answers and the blocked
 * flag, then shows the one visual that matches; Mode keeps that result until the next Refresh.
 */
using ZephParty.Core.Infrastructure;
using ZephParty.Engine.Scenes;

namespace ZephParty.Activities.Trivia;

/// <summary>The finale's bulb: lit right once the right answer is in, lit wrong while a wrong tap blocks answering.</summary>
public class TriviaAnswerScreenEliminationBulbView : Component
{
    public enum eMode
    {
        INVALID = 0,
        OFF = 1,
        ON_INCORRECT = 2,
        ON_CORRECT = 3,
    }

    public SceneObject? offVisual;
    public SceneObject? onIncorrectVisual;
    public SceneObject? onCorrectVisual;

    private eMode mode = eMode.INVALID;

    public eMode Mode => mode;

    public void Refresh(int zChosenAnswerIndex, IReadOnlyList<TriviaConsumedAnswer> zConsumedAnswers, bool zIsBlocked)
    {
        bool consumed = false;
        for (int i = 0; i < zConsumedAnswers.Count; i++) consumed |= zConsumedAnswers[i].AnswerIndex == zChosenAnswerIndex;
        // A choice counts as correct only while it is not used up: choice 2 with 2 among the
        // consumed falls through to the blocked test, as does -1.
        mode = zChosenAnswerIndex >= 0 && !consumed ? eMode.ON_CORRECT : zIsBlocked ? eMode.ON_INCORRECT : eMode.OFF;
        onCorrectVisual?.EnsureActive(mode == eMode.ON_CORRECT);
        onIncorrectVisual?.EnsureActive(mode == eMode.ON_INCORRECT);
        offVisual?.EnsureActive(mode != eMode.ON_CORRECT && mode != eMode.ON_INCORRECT);
    }
}
