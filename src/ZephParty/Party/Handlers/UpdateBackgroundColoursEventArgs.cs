/*
 * Carries one colour value, fixed at construction, to the input handler. The value is an already
 * chosen enum member, so a handler need not read the console's message; the handshake binds
 * HandleEvent by type.
 */
using ZephParty.Core.Hub;
using ZephParty.Party.Messages;

namespace ZephParty.Party.Handlers;

/// <summary>The phone's colour theme chosen for the console's colour message.</summary>
public sealed class UpdateBackgroundColoursEventArgs : ConsoleConnectivityEventArgs
{
    public NetworkLibrary.ePartyGameColour ColourType { get; }

    public UpdateBackgroundColoursEventArgs(NetworkLibrary.ePartyGameColour zColourType)
    {
        ColourType = zColourType;
    }

    public override void PerformInputHandlerHandshake(ConsoleConnectivityInputHandler zEventProcessor) => zEventProcessor.HandleEvent(this);
}
