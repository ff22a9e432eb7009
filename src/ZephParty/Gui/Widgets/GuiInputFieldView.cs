/*
 * Gates the toolkit's input field through the GuiRemoteInteractiveElement that Awake looks up on
 * the same object. Press, drag and select ask IsInteractionAllowed first, then record the
 * interaction on that element; selecting also makes it block other elements until deselection.
 * Submit, change and cancel arrive as callbacks of the base field and leave as events with
 * arguments. Text for the label passes through ProcessTextForDisplay, which the right-to-left
 * caret calculation reuses so that both count the same characters.
 */
using ZephParty.Core.Localisation;
using ZephParty.Core.Logging;
using ZephParty.Core.Util;
using ZephParty.Engine.Gui;

namespace ZephParty.Gui.Widgets;

/// <summary>
/// The app's text entry: the toolkit's input field under the interaction rule, through the remote element on the
/// same object, with notifications carrying the entered text and long words broken for display.
/// </summary>
public class GuiInputFieldView : InputField
{
    private readonly WrappedEvent<GuiInputFieldEventArgs> fieldSubmittedEvent = new();
    private readonly WrappedEvent<GuiInputFieldEventArgs> fieldChangedEvent = new();
    private readonly WrappedEvent<GuiInputFieldEventArgs> fieldSelectedEvent = new();
    private readonly WrappedEvent<GuiInputFieldEventArgs> fieldCancelledEvent = new();
    private GuiRemoteInteractiveElement? remoteInteractiveElement;

    public IListenableEvent<GuiInputFieldEventArgs> FieldSubmittedEvent => fieldSubmittedEvent;
    public IListenableEvent<GuiInputFieldEventArgs> FieldChangedEvent => fieldChangedEvent;
    public IListenableEvent<GuiInputFieldEventArgs> FieldSelectedEvent => fieldSelectedEvent;
    public IListenableEvent<GuiInputFieldEventArgs> FieldCancelledEvent => fieldCancelledEvent;

    /// <summary>
    /// Without a remote element the field refuses interaction, so code past this check may use the
    /// element without a null test.
    /// </summary>
    public bool IsInteractionAllowed => remoteInteractiveElement != null && remoteInteractiveElement.IsInteractionAllowed;

    protected override void Awake()
    {
        base.Awake();
        remoteInteractiveElement = GetComponent<GuiRemoteInteractiveElement>();
        Dbg.AssertMessage(remoteInteractiveElement != null, "GuiInputFieldViewTextField should be on an object with a GuiInputFieldView");
        OnSubmit.Add(HandleSubmit);
        OnChange.Add(HandleChange);
        OnCancel.Add(HandleCancel);
    }

    public override void OnPress(bool zPressed)
    {
        if (!IsInteractionAllowed) return;
        remoteInteractiveElement!.HandleInteractionThisFrame();
        base.OnPress(zPressed);
    }

    public override void OnDrag(System.Numerics.Vector2 zDelta)
    {
        if (!IsInteractionAllowed) return;
        remoteInteractiveElement!.HandleInteractionThisFrame();
        base.OnDrag(zDelta);
    }

    public override void OnSelect(bool zSelected)
    {
        if (zSelected)
        {
            // A refused selection is undone: focus goes, and the camera's selected object is
            // cleared only if it is still this one, so a selection made elsewhere survives.
            if (!IsInteractionAllowed)
            {
                RemoveFocus();
                if (GuiCamera.SelectedObject == SceneObject) GuiCamera.SelectedObject = null;
                return;
            }
            fieldSelectedEvent.Trigger(new GuiInputFieldEventArgs(""));
            remoteInteractiveElement!.HandleStartBlockingInteraction();
            remoteInteractiveElement.HandleInteractionThisFrame();
            base.OnSelect(true);
            return;
        }
        // Deselection skips the permission check, so the block is released even if interaction has
        // been refused since the selection.
        remoteInteractiveElement?.HandleStopBlockingInteraction();
        remoteInteractiveElement?.HandleInteractionThisFrame();
        base.OnSelect(false);
    }

    protected override void Update()
    {
        // Permission can go while the field is selected, for example when interactivity is
        // disabled; the next update then drops focus.
        if (!IsInteractionAllowed && IsSelected) RemoveFocus();
        base.Update();
    }

    protected override void OnDisable()
    {
        RemoveFocus();
        EnsureKeyboardClosed();
        base.OnDisable();
    }

    /// <summary>
    /// The keyboard is held statically, so this closes it whichever field opened it, and does
    /// nothing when there is none.
    /// </summary>
    public static void EnsureKeyboardClosed()
    {
        if (SharedKeyboard == null) return;
        WaitingForKeyboard = false;
        SharedKeyboard.Hide();
        SharedKeyboard = null;
    }

    public static bool KeyboardIsOpen() => SharedKeyboard != null && SharedKeyboard.Active;

    public bool DidEventCloseKeyboard() => CallbackTriggered;

    private void HandleSubmit()
    {
        if (IsInteractionAllowed) fieldSubmittedEvent.Trigger(new GuiInputFieldEventArgs(Value));
    }

    private void HandleChange() => fieldChangedEvent.Trigger(new GuiInputFieldEventArgs(Value));

    private void HandleCancel()
    {
        CallbackTriggered = true;
        fieldCancelledEvent.Trigger(new GuiInputFieldEventArgs(""));
    }

    protected override string ProcessTextForDisplay(string zText)
    {
        // A limit of one line, or a negative one, leaves the text unbroken; a limit of 0, a larger
        // one or a missing label gets long words broken.
        int lines = Label?.MaxLineCount ?? 0;
        return ProcessArabicSupport(lines == 1 || lines < 0 ? zText : GuiInputFieldHelper.BreakDownLongWords(zText));
    }

    /// <summary>Right to left, a shaped text is laid out in reverse: the typed end stands at the line's left.</summary>
    protected override int DisplayCaretIndex(string zValue, string zShown, int zCaret)
    {
        if (!RTLHelper.GetLocaleRequiresArabicLabel() || Label == null) return base.DisplayCaretIndex(zValue, zShown, zCaret);
        if (zShown == zValue) return zCaret;
        // The prefix before the caret goes through the same breaking and shaping, so its length is
        // in shown characters: with 10 shown and a prefix that becomes 4, the index is 6. Max
        // keeps a longer prefix from giving a negative index.
        return Math.Max(0, zShown.Length - ProcessTextForDisplay(zValue[..zCaret]).Length);
    }

    public string ProcessArabicSupport(string zText)
    {
        if (!RTLHelper.GetLocaleRequiresArabicLabel() || Label == null) return zText;
        RTLHelper.EnsureCorrectAlignmentAndWrappingAndFont(Label, true);
        return RTLHelper.ConvertText(zText, true);
    }
}
