/*
 * Carries one answer's index with its image's GUID and name to the console connectivity input
 * handler.
 */
using ZephParty.Core.Hub;

namespace ZephParty.Party.Handlers;

/// <summary>An image assigned to one answer.</summary>
public sealed class AnswerImageResourceSetEventArgs : ConsoleConnectivityEventArgs
{
    public int AnswerIndex { get; }
    public string GUID { get; }
    public string Name { get; }

    public AnswerImageResourceSetEventArgs(int zAnswerIndex, string zGUID, string zName)
    {
        AnswerIndex = zAnswerIndex;
        GUID = zGUID;
        Name = zName;
    }

    /// <summary>
    /// The override is needed in this class because overload choice follows the static type of
    /// "this".
    /// </summary>
    public override void PerformInputHandlerHandshake(ConsoleConnectivityInputHandler zEventProcessor) => zEventProcessor.HandleEvent(this);
}
