/*
 * Turns a click on the confirm button into a CONFIRM profile flow event, raised through
 * UserInputEvent.
 */
using ZephParty.Gui.Framework;
using ZephParty.Party.Profile;

namespace ZephParty.Camera.Profile;

/// <summary>The confirm button confirms the profile through the profile flow.</summary>
public class ConfirmProfileScreenUserInputRelayer : GuiUserInputRelayer<ConfirmProfileScreenDeviceSpecificUserInputs, ConfirmProfileScreenSharedUserInputs>
{
    /// <summary>
    /// With no shared inputs or no button the chain stops at the null and nothing is registered.
    /// </summary>
    protected override void RegisterInputListeners()
        => SharedInputs?.confirmButton?.ButtonClickedEvent.RegisterListener(HandleConfirmClicked);

    private void HandleConfirmClicked() => UserInputEvent.Trigger(new PartyGameProfileFlowControlEventArgs(eProfileFlowEventType.CONFIRM));
}
