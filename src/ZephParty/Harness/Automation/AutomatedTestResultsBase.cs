namespace ZephParty.Harness.Automation;

/// <summary>A result record of an automated run, written as typed JSON into the automated-test telemetry event.</summary>
public class AutomatedTestResultsBase
{
    public string testUID = "";
    public string name = "";
    public string otherData = "";
}
