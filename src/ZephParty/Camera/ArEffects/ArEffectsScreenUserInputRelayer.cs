using ZephParty.Gui.Framework;

namespace ZephParty.Camera.ArEffects;

/// <summary>Passes the view's prop choice on unchanged as the screen's input.</summary>
public class ArEffectsScreenUserInputRelayer : GuiUserInputRelayer<ArEffectsScreenUserInputRelayerDeviceSpecificUserInputs, ArEffectsScreenUserInputRelayerSharedUserInputs>
{
    protected override void RegisterInputListeners() => SharedInputs?.screenView?.OnPropTypeChange.RegisterListener(HandlePropTypeChange);

    private void HandlePropTypeChange(ArEffectsScreenPropTypeChangeEventArgs zE) => UserInputEvent.Trigger(zE);
}
