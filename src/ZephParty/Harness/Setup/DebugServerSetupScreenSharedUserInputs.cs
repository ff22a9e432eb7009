/*
 * Gives the relayer the set-up area whose events it listens to.
 */
namespace ZephParty.Harness.Setup;

public class DebugServerSetupScreenSharedUserInputs
{
    public DebugServerSetupAreaView? setupView;
}
