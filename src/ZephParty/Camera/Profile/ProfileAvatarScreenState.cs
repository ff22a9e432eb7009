using ZephParty.Gui.Framework;

namespace ZephParty.Camera.Profile;

// Least state the screen factory needs; the screen's own feature completes it.
public class ProfileAvatarScreenState : TransitioningGuiScreenState
{
    public ProfileAvatarScreenState() : base(eGuiScreenType.PROFILE_AVATAR_PORTRAIT, false)
    {
    }
}
