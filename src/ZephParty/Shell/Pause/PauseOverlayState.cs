using ZephParty.Gui.Framework;

namespace ZephParty.Shell.Pause;

/// <summary>The pause cover's state; it has nothing of its own to hold.</summary>
public class PauseOverlayState : TransitioningGuiOverlayState
{
    public PauseOverlayState() : base(eGuiOverlayType.PAUSE)
    {
    }
}
