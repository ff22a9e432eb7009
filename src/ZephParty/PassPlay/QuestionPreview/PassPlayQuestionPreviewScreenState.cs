/*
 * Keeps the time spent on the preview, counting up from 0, and derives from it what is left. Only
 * the explicitly implemented interface methods write the timer; the public members just read it.
 */
using ZephParty.Gui.Framework;

namespace ZephParty.PassPlay.QuestionPreview;

/// <summary>The question preview: the question alone for a fixed time, which a skip can end at once.</summary>
public class PassPlayQuestionPreviewScreenState : TransitioningGuiScreenState, IWritablePassPlayQuestionPreviewScreenState
{
    private float screenTimer;

    public PassPlayQuestionPreviewScreenState() : base(eGuiScreenType.PASS_PLAY_QUESTION_PREVIEW, false)
    {
    }

    public float ScreenTimer => screenTimer;

    public bool IsTimerComplete() => screenTimer >= PassPlayGameConstants.QUESTION_PREVIEW_TIMER;

    /// <summary>
    /// Clamped because the last frame can carry the timer past its end.
    /// </summary>
    public float GetTimeLeft() => Math.Clamp(PassPlayGameConstants.QUESTION_PREVIEW_TIMER - screenTimer, 0f, PassPlayGameConstants.QUESTION_PREVIEW_TIMER);

    void IWritablePassPlayQuestionPreviewScreenState.UpdateTimer(float zDeltaTime) => screenTimer += zDeltaTime;

    /// <summary>
    /// Jumping to the full time makes IsTimerComplete true, just as if the time had run out.
    /// </summary>
    void IWritablePassPlayQuestionPreviewScreenState.SkipTimer() => screenTimer = PassPlayGameConstants.QUESTION_PREVIEW_TIMER;
}
