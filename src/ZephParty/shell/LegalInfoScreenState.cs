using ZephParty.Gui.Framework;

namespace ZephParty.Shell;

// Least state the screen factory needs; the screen's own feature completes it.
public class LegalInfoScreenState : TransitioningGuiScreenState
{
    public LegalInfoScreenState() : base(eGuiScreenType.LEGAL_INFO, false)
    {
    }
}
