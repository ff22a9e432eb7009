/*
 * Carries the category's text to the running overrule window through the processor handshake; null
 * becomes an empty string on construction.
 */
namespace ZephParty.Activities.Overrule;

public sealed class OverruleActivitySetCategoryStringRequest : PartyGameOverruleActivityRequest
{
    public OverruleActivitySetCategoryStringRequest(string zCategoryString) => CategoryString = zCategoryString ?? "";

    public string CategoryString { get; }

    public override void PerformProcessorHandshake(PartyGameOverruleActivityRequestProcessor zProcessor) => zProcessor.ProcessRequest(this);
}
