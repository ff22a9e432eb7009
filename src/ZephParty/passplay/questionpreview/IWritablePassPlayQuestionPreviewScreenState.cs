/*
 * Lets the question preview's timer be advanced or skipped.
 */
namespace ZephParty.Passplay.Questionpreview;

public interface IWritablePassPlayQuestionPreviewScreenState
{
    void UpdateTimer(float zDeltaTime);
    void SkipTimer();
}
