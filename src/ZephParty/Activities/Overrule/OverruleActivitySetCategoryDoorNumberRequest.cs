/*
 * Carries the door number unchanged to the running overrule window, where the button area shows
 * door 1 in place of a negative number.
 */
namespace ZephParty.Activities.Overrule;

public sealed class OverruleActivitySetCategoryDoorNumberRequest : PartyGameOverruleActivityRequest
{
    public OverruleActivitySetCategoryDoorNumberRequest(int zCategoryDoorNumber) => CategoryDoorNumber = zCategoryDoorNumber;

    /// <summary>From 1.</summary>
    public int CategoryDoorNumber { get; }

    public override void PerformProcessorHandshake(PartyGameOverruleActivityRequestProcessor zProcessor) => zProcessor.ProcessRequest(this);
}
