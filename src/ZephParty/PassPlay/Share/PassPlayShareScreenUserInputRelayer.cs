/*
 * Listens to the share screen's buttons and raises an event for each click through UserInputEvent,
 * leaving the reaction to PassPlayShareScreenInputHandler. Buttons that were not assigned are
 * skipped, so a layout may leave some out.
 */
using ZephParty.Gui.Framework;
using ZephParty.Gui.Widgets;

namespace ZephParty.PassPlay.Share;

public class PassPlayShareScreenUserInputRelayer : GuiUserInputRelayer<PassPlayShareScreenDeviceSpecificUserInputs, PassPlayShareScreenSharedUserInputs>
{
    protected override void RegisterInputListeners()
    {
        if (SharedInputs is { } shared)
        {
            shared.shareButton?.ButtonClickedEvent.RegisterListener(HandleShareButtonClicked);
            shared.playAgainButton?.ButtonClickedEvent.RegisterListener(HandlePlayAgainClicked);
            shared.shareUnlockButton?.ButtonClickedEvent.RegisterListener(HandleShareUnlockClicked);
        }
        // Registered outside the shared block, so exit still works when there are no shared
        // inputs.
        DeviceSpecificInputs?.exitButton?.ButtonClickedEvent.RegisterListener(HandleExitClicked);
    }

    /// <summary>
    /// Has its own event type because the rectangle of the clicked button must travel with it.
    /// </summary>
    private void HandleShareButtonClicked(ButtonWithRectClickedEventArgs zE)
        => UserInputEvent.Trigger(new PassPlayShareScreenShareButtonClickedEventArgs(zE.ButtonScreenRect));

    private void HandlePlayAgainClicked() => Raise(PassPlayShareScreenActionEventArgs.eAction.PLAY_AGAIN);

    private void HandleShareUnlockClicked() => Raise(PassPlayShareScreenActionEventArgs.eAction.SHARE_UNLOCK);

    private void HandleExitClicked() => Raise(PassPlayShareScreenActionEventArgs.eAction.EXIT);

    /// <summary>
    /// Common path of the clicks that need nothing but an action.
    /// </summary>
    private void Raise(PassPlayShareScreenActionEventArgs.eAction zAction) => UserInputEvent.Trigger(new PassPlayShareScreenActionEventArgs(zAction));
}
