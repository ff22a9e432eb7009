/*
 * Passes the set-up area's two events on as user input events. A start triggers two of them, a
 * change one. The area comes from SharedInputs, which must be set before the listeners are
 * registered.
 */
using ZephParty.Gui.Framework;
using static ZephParty.Harness.Setup.DebugConsoleConnectivityConfigEventArgs;

namespace ZephParty.Harness.Setup;

/// <summary>Turns the set-up screen's start into the configuration and connect events, and its changes into
/// storing events.</summary>
public class DebugServerSetupScreenUserInputRelayer : GuiUserInputRelayer<DebugServerSetupScreenDeviceSpecificUserInputs, DebugServerSetupScreenSharedUserInputs>
{
    protected override void RegisterInputListeners() => RegisterHandlers();

    public void RegisterHandlers()
    {
        var area = SharedInputs?.setupView;
        // Without an area nothing is registered, and later calls do not happen by themselves.
        if (area == null) return;
        area.StartStandaloneButtonClicked.RegisterListener(HandleStart);
        area.SaveSetupViewConfig.RegisterListener(HandleSave);
    }

    protected override void OnDestroy()
    {
        var area = SharedInputs?.setupView;
        area?.StartStandaloneButtonClicked.RemoveListener(HandleStart);
        area?.SaveSetupViewConfig.RemoveListener(HandleSave);
        base.OnDestroy();
    }

    private void HandleStart(DebugConsoleConnectivityConfig zConfig)
    {
        // The configuration goes first, because the connect event carries none and relies on the
        // server having been configured.
        UserInputEvent.Trigger(new DebugConsoleConnectivityConfigEventArgs(zConfig, eActiveServerType.STANDALONE));
        UserInputEvent.Trigger(new DebugServerSetupConnectEventArgs());
    }

    private void HandleSave(DebugConsoleConnectivitySetupViewConfig zConfig)
        => UserInputEvent.Trigger(new StandaloneServerSaveSetupViewConfigEvent(zConfig));
}
