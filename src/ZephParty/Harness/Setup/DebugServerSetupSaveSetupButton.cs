/*
 * Saves the screen's current set-up to the set-up file on a click.
 */
namespace ZephParty.Harness.Setup;

public class DebugServerSetupSaveSetupButton : DebugServerSetupButton
{
    public override void OnClicked()
    {
        if (setupView != null) DebugServerSetupJsonSaveAndLoad.SaveSetup(setupView.setupConfig);
    }
}
