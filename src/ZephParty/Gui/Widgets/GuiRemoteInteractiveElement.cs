namespace ZephParty.Gui.Widgets;

/// <summary>Stands in for a component that cannot derive from the element base (a text field, a drag-scroll
/// area): that component asks this one and records interactions and blocks through it.</summary>
public class GuiRemoteInteractiveElement : GuiInteractiveElementView
{
    public void HandleInteractionThisFrame() => RegisterInteractionThisFrame();

    public void HandleStartBlockingInteraction() => StartBlockingInteraction();

    public void HandleStopBlockingInteraction() => StopBlockingInteraction();
}
