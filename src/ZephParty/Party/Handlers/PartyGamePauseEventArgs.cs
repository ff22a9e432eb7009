/*
 * Covers pausing and resuming with one event type, so a receiver must read MessageType to tell
 * which of the two the console sent.
 */
using ZephParty.Core.Hub;

namespace ZephParty.Party.Handlers;

/// <summary>The console paused or resumed the game.</summary>
public sealed class PartyGamePauseEventArgs : ConsoleConnectivityEventArgs
{
    public ePauseMessageType MessageType { get; }

    public PartyGamePauseEventArgs(ePauseMessageType zMessageType)
    {
        MessageType = zMessageType;
    }

    public override void PerformInputHandlerHandshake(ConsoleConnectivityInputHandler zEventProcessor) => zEventProcessor.HandleEvent(this);
}
