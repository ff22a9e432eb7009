using ZephParty.Core.Util;
using ZephParty.Debug;
using ZephParty.Gui.Framework;
using ZephParty.Shell.Devices;

namespace ZephParty.Core.Hub;

/// <summary>Family handler of <see cref="SocialShareEventArgs"/>: one <c>HandleEvent</c> overload per concrete event class.</summary>
public class SocialShareInputHandler : InputHandler
{
    public const string SHARE_BLOCKING_PROCESS_ID = "UgcSocialShare";

    /// <summary>Whatever the result, the share is over: the GUI block is lifted and image sharing locked again.</summary>
    public virtual void HandleEvent(SocialShareCompletedEventArgs zE)
    {
        SystemInterface.ProcessRequest(new ClearGuiBlockingAsyncProcessRequest(SHARE_BLOCKING_PROCESS_ID));
        DebugSocialShareLockdown.EnsureLocked();
        switch (zE.Result)
        {
            case SocialSharePlugin.eCompletionResult.UNKNOWN:
            case SocialSharePlugin.eCompletionResult.ABORT:
            case SocialSharePlugin.eCompletionResult.SUCCESS:
                break;
            default:
                zE.Result.LogUnhandledError();
                break;
        }
    }

    /// <summary>Nothing follows a successful share.</summary>
    public void HandleSocialShareSuccess() { }
}
