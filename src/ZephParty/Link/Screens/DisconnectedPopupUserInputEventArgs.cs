/*
 * Carries the choice made on the disconnected popup to its handler.
 */
using ZephParty.Gui.Framework;
using ZephParty.Gui.Framework.Events;

namespace ZephParty.Link.Screens;

public class DisconnectedPopupUserInputEventArgs : GuiOverlayUserInputEventArgs
{
    public enum eEventType
    {
        NONE = 0,
        CONNECTION_HELP = 1,
        RECONNECT = 2,
        DISMISS = 3,
    }

    public DisconnectedPopupUserInputEventArgs(eEventType zEventType) => EventType = zEventType;

    public eEventType EventType { get; }

    /// <summary>
    /// Passing this with its own type selects the overlay handler's overload for this popup, which
    /// calls the method below with the popup's handler.
    /// </summary>
    public override void PerformInputHandlerHandshake(GuiOverlayInputHandler zHandler) => zHandler.HandleEvent(this);

    public void PerformInputHandlerHandshake(DisconnectedPopupOverlayInputHandler zHandler) => zHandler.HandleEvent(this);
}
