/*
 * Closing record of a run, which AutomatedTestResults.EndTest fills with the end time and the
 * count of records sent before it.
 */
namespace ZephParty.Harness.Automation;

public class AutomatedTestEndResults : AutomatedTestResultsBase
{
    public string timeEnd = "";
    public int numTestsRun;
}
