using ZephParty.Gui.Framework;

namespace ZephParty.Link;

// Least state the screen factory needs; the screen's own feature completes it.
public class ConnectionHelpScreenState : TransitioningGuiScreenState
{
    public ConnectionHelpScreenState() : base(eGuiScreenType.CONNECTION_HELP, false)
    {
    }
}
