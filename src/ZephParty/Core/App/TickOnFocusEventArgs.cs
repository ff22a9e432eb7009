using ZephParty.Core.Hub;

namespace ZephParty.Core.App;

/// <summary>A change of the app's focus. One shared instance is reused; receivers must not keep it.</summary>
public sealed class TickOnFocusEventArgs : TickEventArgs
{
    public bool Focus { get; private set; }

    public void Reset(bool zFocus) => Focus = zFocus;

    public override void PerformInputHandlerHandshake(TickInputHandler zEventHandler) => zEventHandler.HandleEvent(this);
}
