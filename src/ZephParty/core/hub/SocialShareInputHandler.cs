using ZephParty.Debug;
using ZephParty.Shell.Devices;

namespace ZephParty.Core.Hub;

/// <summary>Family handler of <see cref="SocialShareEventArgs"/>: one <c>HandleEvent</c> overload per concrete event class.</summary>
public class SocialShareInputHandler : InputHandler
{
    /// <summary>Whatever the result, the share is over: the GUI block is lifted and image sharing locked again.</summary>
    public virtual void HandleEvent(SocialShareCompletedEventArgs zE)
    {
        DebugSocialShareLockdown.EnsureLocked();
    }

    /// <summary>Nothing follows a successful share.</summary>
    public void HandleSocialShareSuccess() { }
}
