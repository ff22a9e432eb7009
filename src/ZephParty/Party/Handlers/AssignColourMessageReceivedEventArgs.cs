/*
 * Carries the assigned colour, fixed at construction, to the console connectivity input handler,
 * whose overload for this event the handshake selects.
 */
using ZephParty.Core.Hub;
using ZephParty.Engine.Mathx;

namespace ZephParty.Party.Handlers;

/// <summary>The local player's own colour.</summary>
public sealed class AssignColourMessageReceivedEventArgs : ConsoleConnectivityEventArgs
{
    public Color Colour { get; }

    public AssignColourMessageReceivedEventArgs(Color zColour)
    {
        Colour = zColour;
    }

    public override void PerformInputHandlerHandshake(ConsoleConnectivityInputHandler zEventProcessor) => zEventProcessor.HandleEvent(this);
}
