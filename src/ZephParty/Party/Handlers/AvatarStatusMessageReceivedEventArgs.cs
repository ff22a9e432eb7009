/*
 * Carries one avatar's id and availability to the console connectivity input handler; the values
 * are fixed, so a change of status needs a new event.
 */
using ZephParty.Core.Hub;

namespace ZephParty.Party.Handlers;

/// <summary>Whether one avatar can still be chosen.</summary>
public sealed class AvatarStatusMessageReceivedEventArgs : ConsoleConnectivityEventArgs
{
    public string AvatarID { get; }
    public bool IsAvailable { get; }

    public AvatarStatusMessageReceivedEventArgs(string zAvatarID, bool zIsAvailable)
    {
        AvatarID = zAvatarID;
        IsAvailable = zIsAvailable;
    }

    public override void PerformInputHandlerHandshake(ConsoleConnectivityInputHandler zEventProcessor) => zEventProcessor.HandleEvent(this);
}
