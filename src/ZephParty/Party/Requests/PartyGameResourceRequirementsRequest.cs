/*
 * Takes a snapshot of image requirements and delivers it to the game flow processor.
 */
using ZephParty.Party.Messages;

namespace ZephParty.Party.Requests;

/// <summary>The images the coming question needs; the list is copied.</summary>
public class PartyGameResourceRequirementsRequest : PartyGameFlowRequest
{
    public PartyGameResourceRequirementsRequest(IReadOnlyList<ResourceRequirement> zRequirements)
    {
        // Null becomes an empty list, and each entry is cloned, so later edits by the caller do
        // not swap or remove entries here.
        Requirements = (zRequirements ?? []).Select(zR => zR.Clone()).ToList().AsReadOnly();
    }

    public IReadOnlyList<ResourceRequirement> Requirements { get; }

    public override void PerformProcessorHandshake(PartyGameFlowRequestProcessor zProcessor) => zProcessor.ProcessRequest(this);
}
