namespace ZephParty.Activities;

public interface IWritableSortQuestionPartyActivityResultsState
{
    /// <summary>Opens a drag; a drag still open is dropped unrecorded.</summary>
    void DragStarted(int zAnswerIndex, string zAnswerStringID);

    void DragCompleted(bool zCorrect, eSortQuestionBucket zBucket);

    void DragCancelled();
}
