using ZephParty.Core.Hub;
using ZephParty.Link.Screens;

namespace ZephParty.Link;

/// <summary>The connection warning to show: no Wi-Fi, or no console answered.</summary>
public sealed class ConsoleConnectivityConnectionErrorEvent : ConsoleConnectivityEventArgs
{
    public ConsoleConnectivityConnectionErrorEvent(eConnectionWarningPopupType zPopupType) => PopupType = zPopupType;

    public eConnectionWarningPopupType PopupType { get; }

    public override void PerformInputHandlerHandshake(ConsoleConnectivityInputHandler zEventProcessor) => zEventProcessor.HandleEvent(this);
}
