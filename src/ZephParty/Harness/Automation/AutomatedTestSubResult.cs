/*
 * Result of one sub-test; AutomaticGamePlayer.OnSubTestResults sets its average frame rate just
 * before sending it.
 */
namespace ZephParty.Harness.Automation;

public class AutomatedTestSubResult : AutomatedTestResultsBase
{
    public float averageFrameRate;
}
