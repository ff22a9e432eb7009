using ZephParty.Core.Util;

namespace ZephParty.Gui.Widgets;

/// <summary>The button most screens use: pressed, clicked and released notifications without argument, each
/// raised after the base button's own handling.</summary>
public class GuiSimpleButtonView : GuiAbstractButtonView
{
    private readonly WrappedEvent buttonPressedEvent = new();
    private readonly WrappedEvent buttonClickedEvent = new();
    private readonly WrappedEvent buttonReleasedEvent = new();

    public IListenableEvent ButtonPressedEvent => buttonPressedEvent;
    public IListenableEvent ButtonClickedEvent => buttonClickedEvent;
    public IListenableEvent ButtonReleasedEvent => buttonReleasedEvent;

    protected override void HandleButtonPressed()
    {
        base.HandleButtonPressed();
        buttonPressedEvent.Trigger();
    }

    protected override void HandleButtonClicked()
    {
        base.HandleButtonClicked();
        buttonClickedEvent.Trigger();
    }

    protected override void HandleButtonReleased()
    {
        base.HandleButtonReleased();
        buttonReleasedEvent.Trigger();
    }
}
