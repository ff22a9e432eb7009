using ZephParty.Core.Hub;
using ZephParty.Core.Util;

namespace ZephParty.Camera.Profile;

/// <summary>The confirm screen's own events: none has a meaning (its confirm is a profile flow event).</summary>
public class ConfirmProfileScreenInputHandler : InputHandler
{
    public void HandleEvent(ConfirmProfileScreenGenericButtonClickedEventArgs zE) => zE.Type.LogUnhandledError();
}
