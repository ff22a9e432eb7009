using ZephParty.Core.Hub;

namespace ZephParty.Core.App;

/// <summary>The app's first frame. One shared instance is reused.</summary>
public sealed class TickOnStartEventArgs : TickEventArgs
{
    public override void PerformInputHandlerHandshake(TickInputHandler zEventHandler) => zEventHandler.HandleEvent(this);
}
