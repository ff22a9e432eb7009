/*
 * Subscribes to the menu's buttons and re-raises each click as a UserInputEvent that carries the
 * button's event type, so whoever handles the event needs no reference to the buttons.
 */
using ZephParty.Gui.Framework;
using ZephParty.Gui.Widgets;

namespace ZephParty.Shell.Options;

/// <summary>Turns the cog menu's button clicks into its input events.</summary>
public class OptionsOverlayUserInputRelayer : GuiUserInputRelayer<OptionsOverlayDeviceSpecificUserInputs, OptionsOverlaySharedUserInputs>
{
    protected override void RegisterInputListeners() => RegisterHandlers();

    public void RegisterHandlers()
    {
        var device = DeviceSpecificInputs;
        var shared = SharedInputs;
        // Registered before the check on the shared inputs, so the cog still works when those are
        // missing.
        Listen(device?.cogButton, OptionsOverlayButtonClickedEventArgs.eType.OPEN_CLOSE);
        if (shared == null) return;
        // Sends the same type as the cog, so a tap beside the panel and a tap on the cog look
        // alike to the receiver.
        Listen(shared.tapAwayButton, OptionsOverlayButtonClickedEventArgs.eType.OPEN_CLOSE);
        Listen(shared.disconnectButton, OptionsOverlayButtonClickedEventArgs.eType.DISCONNECT);
        Listen(shared.connectionHelpButton, OptionsOverlayButtonClickedEventArgs.eType.OPEN_CONNECTION_HELP);
        Listen(shared.introSlidesButton, OptionsOverlayButtonClickedEventArgs.eType.OPEN_INTRO_SLIDES);
        Listen(shared.soundMuteButton, OptionsOverlayButtonClickedEventArgs.eType.MUTE_AUDIO);
        Listen(shared.legalInfoButton, OptionsOverlayButtonClickedEventArgs.eType.OPEN_LEGAL_INFO);
        Listen(shared.privacyButton, OptionsOverlayButtonClickedEventArgs.eType.OPEN_PRIVACY_OPTION);
    }

    private void Listen(GuiSimpleButtonView? zButton, OptionsOverlayButtonClickedEventArgs.eType zType)
    {
        // A layout may leave a button out, and it is then skipped.
        if (zButton == null) return;
        zButton.ButtonClickedEvent.RegisterListener(() => UserInputEvent.Trigger(new OptionsOverlayButtonClickedEventArgs(zType)));
    }
}
