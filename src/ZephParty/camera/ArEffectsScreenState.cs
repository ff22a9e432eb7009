using ZephParty.Gui.Framework;

namespace ZephParty.Camera;

// Least state the screen factory needs; the screen's own feature completes it.
public class ArEffectsScreenState : TransitioningGuiScreenState
{
    public ArEffectsScreenState() : base(eGuiScreenType.AR_EFFECTS, true)
    {
    }
}
