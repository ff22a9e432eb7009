/*
 * Listens to the start button and the two character wheels and raises their actions as user input
 * events. Presses and releases become hold events, and accepted swipes become character changes
 * tagged with the team whose wheel moved. Widgets left unassigned are skipped, so the others still
 * work.
 */
using ZephParty.Gui.Framework;
using ZephParty.Gui.Widgets;

namespace ZephParty.PassPlay.TeamSelect;

public class PassPlayTeamSelectScreenUserInputRelayer
    : GuiUserInputRelayer<PassPlayTeamSelectScreenUserInputRelayerDeviceSpecificUserInputs, PassPlayTeamSelectScreenUserInputRelayerSharedUserInputs>
{
    protected override void RegisterInputListeners()
    {
        var inputs = SharedInputs;
        if (inputs == null) return;
        inputs.doneButton?.ButtonPressedEvent.RegisterListener(OnDonePressed);
        inputs.doneButton?.ButtonReleasedEvent.RegisterListener(OnDoneReleased);
        if (inputs.teamOneSelector != null) inputs.teamOneSelector.SwipeAccepted += zD => OnSwipe(PassPlayPlayerState.ePlayerID.ONE, inputs.teamOneSelector, zD);
        if (inputs.teamTwoSelector != null) inputs.teamTwoSelector.SwipeAccepted += zD => OnSwipe(PassPlayPlayerState.ePlayerID.TWO, inputs.teamTwoSelector, zD);
    }

    private void OnDonePressed() => UserInputEvent.Trigger(new PassPlayTeamSelectScreenHoldButtonEventArgs(PassPlayTeamSelectScreenHoldButtonEventArgs.eHoldAction.PRESSED));

    private void OnDoneReleased() => UserInputEvent.Trigger(new PassPlayTeamSelectScreenHoldButtonEventArgs(PassPlayTeamSelectScreenHoldButtonEventArgs.eHoldAction.RELEASED));

    private void OnSwipe(PassPlayPlayerState.ePlayerID zTeam, PassPlayTeamSelectorView zSelector, GuiSwipeScrollView.eSwipeDir zDirection)
    {
        // Follows the wheel's layout, where the previous character sits below and is dragged up
        // into the middle. A direction other than UP or DOWN maps to INVALID and is dropped before
        // an event is raised.
        var action = zDirection switch
        {
            GuiSwipeScrollView.eSwipeDir.UP => PassPlayTeamSelectScreenChangeCharacterEventArgs.eAction.PREVIOUS,
            GuiSwipeScrollView.eSwipeDir.DOWN => PassPlayTeamSelectScreenChangeCharacterEventArgs.eAction.NEXT,
            _ => PassPlayTeamSelectScreenChangeCharacterEventArgs.eAction.INVALID,
        };
        if (action == PassPlayTeamSelectScreenChangeCharacterEventArgs.eAction.INVALID) return;
        // The wheel's own loop setting goes along, so the step is taken by the same rule the wheel
        // used to accept the swipe.
        UserInputEvent.Trigger(new PassPlayTeamSelectScreenChangeCharacterEventArgs(zTeam, action, zSelector.CanLoop));
    }
}
