/*
 * Gives write access to the preview's timer: advance it or complete it.
 */
namespace ZephParty.PassPlay.QuestionPreview;

public interface IWritablePassPlayQuestionPreviewScreenState
{
    void UpdateTimer(float zDeltaTime);
    void SkipTimer();
}
