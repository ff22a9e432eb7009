using ZephParty.Core.Hub;

namespace ZephParty.Party.Requests;

/// <summary>Sends the power play choice: the chosen targets and the console's slot index of the power play.</summary>
public sealed class SendAbilityDeployChoiceMessageRequest : ConsoleConnectivityRequest
{
    public SendAbilityDeployChoiceMessageRequest(IReadOnlyList<int> zTargetIndices, int zServerSlotIndex)
    {
        TargetIndices = zTargetIndices.ToArray();
        ServerSlotIndex = zServerSlotIndex;
    }

    public IReadOnlyList<int> TargetIndices { get; }
    public int ServerSlotIndex { get; }

    public override void PerformProcessorHandshake(ConsoleConnectivityRequestProcessor zProcessor) => zProcessor.ProcessRequest(this);
}
