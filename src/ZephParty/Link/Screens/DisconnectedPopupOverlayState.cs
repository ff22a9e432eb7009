using ZephParty.Gui.Framework;

namespace ZephParty.Link.Screens;

/// <summary>The disconnected popup's state: it holds nothing of its own.</summary>
public class DisconnectedPopupOverlayState : TransitioningGuiOverlayState
{
    public DisconnectedPopupOverlayState() : base(eGuiOverlayType.DISCONNECTED_POPUP)
    {
    }
}
