/*
 * Carries a sorting question, its two buckets and the answers to sort between them, to the console
 * connectivity input handler by handshake.
 */
using ZephParty.Core.Hub;
using ZephParty.Party.Messages;

namespace ZephParty.Party.Handlers;

/// <summary>One sorting question; <see cref="Answers"/> is the message's own list, only to be read.</summary>
public sealed class BeginSortingAnsweringPhaseMessageReceivedEventArgs : ConsoleConnectivityEventArgs
{
    /// <summary>
    /// Five strings come in a row: label then id for the left bucket, the same for the right, then
    /// the question id. Named arguments help at the call, since a wrong order compiles.
    /// </summary>
    public BeginSortingAnsweringPhaseMessageReceivedEventArgs(string zLeftBucketLabel, string zLeftBucketID, string zRightBucketLabel,
        string zRightBucketID, string zQuestionID, IReadOnlyList<ServerBeginSortingAnsweringPhase.SortingAnswer> zAnswers, float zTimeLimit)
    {
        LeftBucketLabel = zLeftBucketLabel;
        LeftBucketID = zLeftBucketID;
        RightBucketLabel = zRightBucketLabel;
        RightBucketID = zRightBucketID;
        QuestionID = zQuestionID;
        // The list isn't copied, so a change made to it after construction is seen by the event's
        // readers.
        Answers = zAnswers;
        TimeLimit = zTimeLimit;
    }

    public string LeftBucketLabel { get; }
    public string LeftBucketID { get; }
    public string RightBucketLabel { get; }
    public string RightBucketID { get; }
    public string QuestionID { get; }
    public IReadOnlyList<ServerBeginSortingAnsweringPhase.SortingAnswer> Answers { get; }

    /// <summary>Seconds allowed for sorting.</summary>
    public float TimeLimit { get; }

    public override void PerformInputHandlerHandshake(ConsoleConnectivityInputHandler zEventProcessor) => zEventProcessor.HandleEvent(this);
}
