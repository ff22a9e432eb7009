/*
 * Carries the result of a category overrule to the console connectivity input handler by
 * handshake.
 */
using ZephParty.Core.Hub;

namespace ZephParty.Party.Handlers;

/// <summary>Whether an overrule succeeded, and who overruled.</summary>
public sealed class CategorySelectOverruleSuccessMessageReceivedEventArgs : ConsoleConnectivityEventArgs
{
    /// <summary>
    /// Read this before the name: the constructor takes both independently, so a name may be
    /// present without acceptance.
    /// </summary>
    public bool Accepted { get; }
    public string OverridePlayerName { get; }

    public CategorySelectOverruleSuccessMessageReceivedEventArgs(bool zAccepted, string zOverridePlayerName)
    {
        Accepted = zAccepted;
        OverridePlayerName = zOverridePlayerName;
    }

    public override void PerformInputHandlerHandshake(ConsoleConnectivityInputHandler zEventProcessor) => zEventProcessor.HandleEvent(this);
}
