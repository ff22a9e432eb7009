/*
 * Turns clicks on the shared scroll and confirm buttons into the events that
 * PartyGameFactOverlayInputHandler acts on.
 */
using ZephParty.Gui.Framework;

namespace ZephParty.Party.Overlays;

/// <summary>The scroll tapped open, and the confirm button.</summary>
public class PartyGameFactOverlayUserInputRelayer : GuiUserInputRelayer<PartyGameFactOverlayDeviceSpecificUserInputs, PartyGameFactOverlaySharedUserInputs>
{
    protected override void RegisterInputListeners()
    {
        var inputs = SharedInputs;
        // Without shared inputs nothing is registered; if just one button is missing, the other is
        // still hooked up.
        if (inputs == null) return;
        inputs.openFactButton?.ButtonClickedEvent.RegisterListener(HandleOpenFactClicked);
        inputs.confirmButton?.ButtonClickedEvent.RegisterListener(HandleConfirmClicked);
    }

    private void HandleOpenFactClicked() => UserInputEvent.Trigger(new PartyGameFactOverlayOpenFactEvent());

    private void HandleConfirmClicked() => UserInputEvent.Trigger(new PartyGameFactOverlayCloseOverlayEvent());
}
