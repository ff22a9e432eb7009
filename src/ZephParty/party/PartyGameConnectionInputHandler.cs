using ZephParty.Gui.Framework;
using ZephParty.Party;

namespace ZephParty.Core.Hub;

/// <summary>Family handler of <see cref="PartyGameConnectionEventArgs"/>: one <c>HandleEvent</c> overload per concrete event class.</summary>
public class PartyGameConnectionInputHandler : InputHandler
{
    public void HandleEvent(PartyGameManageConnectionOverlayEvent zE)
    {
        if (zE.Open) SystemInterface.ProcessRequest(new GuiOpenOverlayRequest(eGuiOverlayType.PARTY_GAME_CONNECTION_STATUS, null));
        else SystemInterface.ProcessRequest(new GuiCloseOverlayRequest(eGuiOverlayType.PARTY_GAME_CONNECTION_STATUS));
    }
}
