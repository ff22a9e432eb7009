using ZephParty.Core.Hub;
using ZephParty.Gui.Framework;

namespace ZephParty.Core.App;

/// <summary>Raised by the app worker before its first frame.</summary>
public sealed class StartAppEvent : AppEvent
{
    public StartAppEvent(eGuiScreenType zInitialScreenType) { InitialScreenType = zInitialScreenType; }

    public eGuiScreenType InitialScreenType { get; }

    public override void PerformHandlerHandshake(AppInputHandler zHandler) => zHandler.HandleEvent(this);
}
