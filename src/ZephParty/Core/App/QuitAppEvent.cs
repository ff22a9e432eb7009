/*
 * Signals that the app is quitting; AppInputHandler answers it with a ForceQuitAppRequest, not a
 * QuitAppRequest.
 */
using ZephParty.Core.Hub;

namespace ZephParty.Core.App;

public sealed class QuitAppEvent : AppEvent
{
    public override void PerformHandlerHandshake(AppInputHandler zHandler) => zHandler.HandleEvent(this);
}
