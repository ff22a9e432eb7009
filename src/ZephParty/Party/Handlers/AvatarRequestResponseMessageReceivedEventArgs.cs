/*
 * Carries the outcome of an avatar request to the console connectivity input handler, with the
 * avatar and the request it answers.
 */
using ZephParty.Core.Hub;

namespace ZephParty.Party.Handlers;

/// <summary>The console's answer to an avatar lock or release request.</summary>
public sealed class AvatarRequestResponseMessageReceivedEventArgs : ConsoleConnectivityEventArgs
{
    public string AvatarID { get; }
    public bool LockObtained { get; }
    public string RequestID { get; }

    /// <summary>
    /// Two strings stand either side of the flag, so swapping avatar and request ids would still
    /// compile.
    /// </summary>
    public AvatarRequestResponseMessageReceivedEventArgs(string zAvatarID, bool zLockObtained, string zRequestID)
    {
        AvatarID = zAvatarID;
        LockObtained = zLockObtained;
        RequestID = zRequestID;
    }

    public override void PerformInputHandlerHandshake(ConsoleConnectivityInputHandler zEventProcessor) => zEventProcessor.HandleEvent(this);
}
