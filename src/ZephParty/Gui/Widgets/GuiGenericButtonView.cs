using ZephParty.Core.Util;

namespace ZephParty.Gui.Widgets;

/// <summary>A button whose notifications carry an argument that the subclass builds afresh for each one (a
/// popup's answer, a console to join).</summary>
public abstract class GuiGenericButtonView<T> : GuiAbstractButtonView
{
    private readonly WrappedEvent<T> buttonPressedEvent = new();
    private readonly WrappedEvent<T> buttonClickedEvent = new();
    private readonly WrappedEvent<T> buttonReleasedEvent = new();

    public IListenableEvent<T> ButtonPressedEvent => buttonPressedEvent;
    public IListenableEvent<T> ButtonClickedEvent => buttonClickedEvent;
    public IListenableEvent<T> ButtonReleasedEvent => buttonReleasedEvent;

    protected abstract T BuildEventArgs();

    protected override void HandleButtonPressed()
    {
        base.HandleButtonPressed();
        buttonPressedEvent.Trigger(BuildEventArgs());
    }

    protected override void HandleButtonClicked()
    {
        base.HandleButtonClicked();
        buttonClickedEvent.Trigger(BuildEventArgs());
    }

    protected override void HandleButtonReleased()
    {
        base.HandleButtonReleased();
        buttonReleasedEvent.Trigger(BuildEventArgs());
    }
}
