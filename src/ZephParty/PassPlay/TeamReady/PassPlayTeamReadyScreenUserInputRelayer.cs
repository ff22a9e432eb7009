/*
 * Listens to the ready button and raises a ready event for each click, which the screen's input
 * handler then answers.
 */
using ZephParty.Gui.Framework;

namespace ZephParty.PassPlay.TeamReady;

public class PassPlayTeamReadyScreenUserInputRelayer
    : GuiUserInputRelayer<PassPlayTeamReadyScreenUserInputRelayerDeviceSpecificUserInputs, PassPlayTeamReadyScreenUserInputRelayerSharedUserInputs>
{
    /// <summary>
    /// With no shared inputs or no button assigned, nothing is registered.
    /// </summary>
    protected override void RegisterInputListeners() => SharedInputs?.readyButton?.ButtonClickedEvent.RegisterListener(OnReady);

    private void OnReady() => UserInputEvent.Trigger(new PassPlayTeamReadyScreenReadyEventArgs());
}
