/*
 * Reports a click on the share button together with the button's screen rectangle, which the plain
 * action events do not carry; the handler passes it on.
 */
using ZephParty.Engine.Mathx;

namespace ZephParty.PassPlay.Share;

public class PassPlayShareScreenShareButtonClickedEventArgs : PassPlayShareScreenUserInputEventArgs
{
    public PassPlayShareScreenShareButtonClickedEventArgs(Rect zButtonScreenRect) => ButtonScreenRect = zButtonScreenRect;

    public Rect ButtonScreenRect { get; }

    public override void PerformInputHandlerHandshake(PassPlayShareScreenInputHandler zHandler) => zHandler.HandleEvent(this);
}
