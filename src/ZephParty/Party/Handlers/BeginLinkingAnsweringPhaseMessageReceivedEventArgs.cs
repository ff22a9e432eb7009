/*
 * Carries a linking question with its answers and time limit to the console connectivity input
 * handler by handshake.
 */
using ZephParty.Core.Hub;
using ZephParty.Party.Messages;

namespace ZephParty.Party.Handlers;

/// <summary>One linking question; <see cref="Answers"/> is the message's own list, only to be read.</summary>
public sealed class BeginLinkingAnsweringPhaseMessageReceivedEventArgs : ConsoleConnectivityEventArgs
{
    /// <summary>
    /// The question's text comes before its id; both are strings, so the compiler can't catch a
    /// swap.
    /// </summary>
    public BeginLinkingAnsweringPhaseMessageReceivedEventArgs(IReadOnlyList<ServerBeginLinkingAnsweringPhase.LinkingAnswer> zAnswers, float zTimeLimit,
        string zQuestionText, string zQuestionID)
    {
        // Only the reference is stored, so the list must stay unchanged while listeners use the
        // event.
        Answers = zAnswers;
        TimeLimit = zTimeLimit;
        QuestionText = zQuestionText;
        QuestionID = zQuestionID;
    }

    public IReadOnlyList<ServerBeginLinkingAnsweringPhase.LinkingAnswer> Answers { get; }

    /// <summary>Seconds allowed for linking.</summary>
    public float TimeLimit { get; }

    public string QuestionText { get; }
    public string QuestionID { get; }

    public override void PerformInputHandlerHandshake(ConsoleConnectivityInputHandler zEventProcessor) => zEventProcessor.HandleEvent(this);
}
