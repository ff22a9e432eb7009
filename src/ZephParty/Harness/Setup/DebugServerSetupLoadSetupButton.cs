/*
 * Replaces the screen's set-up with the saved one; a failed load leaves it unchanged.
 */
namespace ZephParty.Harness.Setup;

public class DebugServerSetupLoadSetupButton : DebugServerSetupButton
{
    public override void OnClicked()
    {
        var loaded = DebugServerSetupJsonSaveAndLoad.LoadSetup();
        if (loaded != null) setupView?.ResetSetupConfig(loaded, false);
    }
}
