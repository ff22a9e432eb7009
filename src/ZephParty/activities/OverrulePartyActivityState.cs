using ZephParty.Party;

namespace ZephParty.Activities;

/// <summary>Seam: the try to overrule a category; the overrule activity adds its figures.</summary>
public class OverrulePartyActivityState : PartyActivityState
{
    public OverrulePartyActivityState() : base(ePartyActivityType.OVERRULE)
    {
    }
}
