/*
 * Lets the question preview's timer be advanced or skipped outright.
 */
namespace ZephParty.Passplay;

public interface IWritablePassPlayQuestionPreviewScreenState
{
    void UpdateTimer(float zDeltaTime);
    void SkipTimer();
}
