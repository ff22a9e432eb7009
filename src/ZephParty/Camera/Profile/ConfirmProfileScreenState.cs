using ZephParty.Gui.Framework;

namespace ZephParty.Camera.Profile;

// Least state the screen factory needs; the screen's own feature completes it.
public class ConfirmProfileScreenState : TransitioningGuiScreenState
{
    public ConfirmProfileScreenState() : base(eGuiScreenType.CONFIRM_PROFILE, false)
    {
    }
}
