/*
 * Carries the game identifier as the string it was given, without parsing or checking it, and
 * passes itself to the input handler's HandleEvent.
 */
using ZephParty.Core.Hub;

namespace ZephParty.Party.Handlers;

/// <summary>The console's identifier of the current game.</summary>
public sealed class PartyGameIdMessageEventArgs : ConsoleConnectivityEventArgs
{
    public string GameId { get; }

    public PartyGameIdMessageEventArgs(string zGameId)
    {
        GameId = zGameId;
    }

    public override void PerformInputHandlerHandshake(ConsoleConnectivityInputHandler zEventProcessor) => zEventProcessor.HandleEvent(this);
}
