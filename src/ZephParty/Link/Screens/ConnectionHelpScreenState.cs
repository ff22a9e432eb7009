using ZephParty.Gui.Framework;

namespace ZephParty.Link.Screens;

/// <summary>The connection help screen's state: it holds nothing of its own.</summary>
public class ConnectionHelpScreenState : TransitioningGuiScreenState
{
    public ConnectionHelpScreenState() : base(eGuiScreenType.CONNECTION_HELP, false)
    {
    }
}
