namespace ZephParty.Activities;

public interface IWritableLinkQuestionPartyActivityResultsState
{
    /// <summary>Opens an attempt from the answer; an attempt still open is dropped unrecorded.</summary>
    void LinkStarted(int zFrom);

    void LinkSucceeded(int zTo);

    void LinkFailed(int zTo);
}
