using ZephParty.Core.Hub;
using ZephParty.Gui.Framework;

namespace ZephParty.Party;

/// <summary>One step forward or back in the profile flow. Seam: the profile flow supplies the unpacking; until
/// then it unpacks to nothing.</summary>
public class PartyGameProfileCreationChangeStepRequest : WrappedRequest
{
    public enum eBehaviour
    {
        NEXT = 0,
        PREVIOUS = 1,
    }

    public PartyGameProfileCreationChangeStepRequest(ePartyProfileCreationStage zFromStage, ePartyProfileCreationStage zToStage, eGuiScreenType zFromScreen, eBehaviour zBehaviour)
    {
        FromStage = zFromStage;
        ToStage = zToStage;
        FromScreen = zFromScreen;
        Behaviour = zBehaviour;
    }

    public ePartyProfileCreationStage FromStage { get; }

    public ePartyProfileCreationStage ToStage { get; }

    public eGuiScreenType FromScreen { get; }

    public eBehaviour Behaviour { get; }

    public override void Unpack(RequestProcessorSystem zSystem) { }
}
