/*
 * Carries the announced session number, unchecked and fixed at construction, and passes itself to
 * the input handler's HandleEvent under its own type.
 */
using ZephParty.Core.Hub;

namespace ZephParty.Party.Handlers;

/// <summary>The console announced its session number.</summary>
public sealed class GameSessionEventArgs : ConsoleConnectivityEventArgs
{
    public int SessionId { get; }

    public GameSessionEventArgs(int zSessionId)
    {
        SessionId = zSessionId;
    }

    public override void PerformInputHandlerHandshake(ConsoleConnectivityInputHandler zEventProcessor) => zEventProcessor.HandleEvent(this);
}
