namespace ZephParty.Gui.Widgets;

/// <summary>Shared by every interactive element and container, so sequence steps can switch either.</summary>
public interface IGuiInteractiveElement
{
    void EnableInteractivity();
    void DisableInteractivity();
    bool IsInteractivityEnabled { get; }
}
