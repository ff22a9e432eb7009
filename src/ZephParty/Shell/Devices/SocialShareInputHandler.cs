using ZephParty.Core.Util;
using ZephParty.Debug.Tools;
using ZephParty.Gui.Framework.Requests;
using ZephParty.Shell.Devices;

namespace ZephParty.Core.Hub;

// The overloads of the hub's family handler, beside the feature they serve.
public partial class SocialShareInputHandler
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
