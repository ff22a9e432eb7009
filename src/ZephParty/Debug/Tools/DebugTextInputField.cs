/*
 * Turns the base field's submit, change and selection callbacks into events that outside code can
 * listen to. Awake hooks the submit and change handlers, while selection arrives through the
 * OnSelect override. Apart from the deselected event, which has no arguments, each event carries
 * the field's Value as read at that moment.
 */
using ZephParty.Core.Util;
using ZephParty.Engine.Gui;
using ZephParty.Gui.Widgets;

namespace ZephParty.Debug.Tools;

/// <summary>A text entry for debug panels that tells listeners when it is submitted, changed, selected and left.</summary>
public class DebugTextInputField : InputField
{
    private readonly WrappedEvent<GuiInputFieldEventArgs> fieldSubmittedEvent = new();
    private readonly WrappedEvent<GuiInputFieldEventArgs> fieldChangedEvent = new();
    private readonly WrappedEvent<GuiInputFieldEventArgs> fieldSelectedEvent = new();
    private readonly WrappedEvent fieldDeselectedEvent = new();

    public IListenableEvent<GuiInputFieldEventArgs> FieldSubmittedEvent => fieldSubmittedEvent;
    public IListenableEvent<GuiInputFieldEventArgs> FieldChangedEvent => fieldChangedEvent;
    public IListenableEvent<GuiInputFieldEventArgs> FieldSelectedEvent => fieldSelectedEvent;
    public IListenableEvent FieldDeselectedEvent => fieldDeselectedEvent;

    protected override void Awake()
    {
        // The field's own set-up finds and fills its label; without it the field would show nothing.
        base.Awake();
        OnSubmit.Add(HandleSubmit);
        OnChange.Add(HandleChange);
    }

    private void HandleSubmit() => fieldSubmittedEvent.Trigger(new GuiInputFieldEventArgs(Value));

    private void HandleChange() => fieldChangedEvent.Trigger(new GuiInputFieldEventArgs(Value));

    public override void OnSelect(bool zSelected)
    {
        // Listeners are told before the base class handles the selection, so they run ahead of
        // whatever it does to the field.
        if (zSelected) fieldSelectedEvent.Trigger(new GuiInputFieldEventArgs(Value));
        else fieldDeselectedEvent.Trigger();
        base.OnSelect(zSelected);
    }

    protected override void OnDisable()
    {
        // Focus and keyboard are given up before the base class disables the field, so a hidden
        // field does not keep either.
        RemoveFocus();
        EnsureKeyboardClosed();
        base.OnDisable();
    }

    public static void EnsureKeyboardClosed() => GuiInputFieldView.EnsureKeyboardClosed();

    public static bool KeyboardIsOpen() => GuiInputFieldView.KeyboardIsOpen();
}
