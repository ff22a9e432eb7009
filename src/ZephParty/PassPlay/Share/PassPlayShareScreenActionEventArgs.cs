/*
 * Tells the input handler which of the share screen's plain buttons was clicked, so these clicks
 * share one event type and one HandleEvent overload.
 */
namespace ZephParty.PassPlay.Share;

public class PassPlayShareScreenActionEventArgs : PassPlayShareScreenUserInputEventArgs
{
    public enum eAction
    {
        /// <summary>
        /// Not raised by the relayer; the handler would log it as unhandled.
        /// </summary>
        NONE = 0,
        EXIT = 2,
        PLAY_AGAIN = 3,
        SHARE_UNLOCK = 4,
    }

    public PassPlayShareScreenActionEventArgs(eAction zAction) => Action = zAction;

    public eAction Action { get; }

    public override void PerformInputHandlerHandshake(PassPlayShareScreenInputHandler zHandler) => zHandler.HandleEvent(this);
}
