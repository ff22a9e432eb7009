/*
 * Carries the number of the wanted fact, unchecked and fixed at construction, and passes itself to
 * the input handler's HandleEvent under its own type.
 */
using ZephParty.Core.Hub;

namespace ZephParty.Party.Handlers;

/// <summary>The console asks for one end-of-game fact.</summary>
public sealed class EndGameFactDirectCommandEventArgs : DirectCommandEventArgs
{
    public int FactNumber { get; }

    public EndGameFactDirectCommandEventArgs(int zFactNumber)
    {
        FactNumber = zFactNumber;
    }

    public override void PerformInputHandlerHandshake(ConsoleConnectivityInputHandler zEventProcessor) => zEventProcessor.HandleEvent(this);
}
