using ZephParty.Core.Hub;

namespace ZephParty.Shell.NavigationBar;

/// <summary>No work of its own: the bar's back button raises the framework's back event.</summary>
public class NavigationBarOverlayInputHandler : InputHandler
{
}
