using ZephParty.Gui.Framework;
using ZephParty.Gui.Framework.Requests;
using ZephParty.Party;

namespace ZephParty.Core.Hub;

// The overloads of the hub's family handler, beside the feature they serve.
public partial class PartyGameConnectionInputHandler
{
    public void HandleEvent(PartyGameManageConnectionOverlayEvent zE)
    {
        if (zE.Open) SystemInterface.ProcessRequest(new GuiOpenOverlayRequest(eGuiOverlayType.PARTY_GAME_CONNECTION_STATUS, null));
        else SystemInterface.ProcessRequest(new GuiCloseOverlayRequest(eGuiOverlayType.PARTY_GAME_CONNECTION_STATUS));
    }
}
