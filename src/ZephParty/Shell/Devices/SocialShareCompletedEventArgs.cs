/*
 * Carries a share's result from SocialShareWorker to the hub, where the handshake passes this
 * exact type back so that the matching HandleEvent overload runs.
 */
using ZephParty.Core.Hub;

namespace ZephParty.Shell.Devices;

/// <summary>A share has ended, with how it ended.</summary>
public sealed class SocialShareCompletedEventArgs : SocialShareEventArgs
{
    public SocialShareCompletedEventArgs(SocialSharePlugin.eCompletionResult zResult) => Result = zResult;

    public SocialSharePlugin.eCompletionResult Result { get; }

    public override void PerformInputHandlerHandshake(SocialShareInputHandler zEventProcessor) => zEventProcessor.HandleEvent(this);
}
