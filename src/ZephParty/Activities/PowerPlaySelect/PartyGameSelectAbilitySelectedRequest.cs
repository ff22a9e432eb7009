/*
 * Turns a tap on a slot into a PartyGameSetAbilityIndexRequest with the same index, which is
 * passed on without a range check.
 */
using ZephParty.Core.Hub;

namespace ZephParty.Activities.PowerPlaySelect;

/// <summary>A slot tapped.</summary>
public sealed class PartyGameSelectAbilitySelectedRequest : WrappedRequest
{
    public PartyGameSelectAbilitySelectedRequest(int zAbilityIndex) => AbilityIndex = zAbilityIndex;

    public int AbilityIndex { get; }

    public override void Unpack(RequestProcessorSystem zSystem) => zSystem.ProcessRequest(new PartyGameSetAbilityIndexRequest(AbilityIndex));
}
