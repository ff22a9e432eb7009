using ZephParty.Engine.Input;
using ZephParty.Engine.Mathx;
using ZephParty.Engine.Scenes;

namespace ZephParty.Engine.Gui;

/// <summary>
/// A text entry on a collider: a press selects it, then typed characters (the physical keyboard on desktop) go
/// through the validation and into <see cref="Value"/>, shown on its label with a blinking caret drawn beside the
/// text (the text keeps its place as the caret blinks). Return submits, Escape cancels; a press elsewhere deselects.
/// </summary>
public class InputField : Component, IGuiSelectHandler, IGuiPressHandler, IGuiDragHandler
{
    private string value = "";
    private int caret;
    private float blink;

    /// <summary>The field whose callbacks are running.</summary>
    public static InputField? Current { get; private set; }

    /// <summary>The field being typed into.</summary>
    public static InputField? Selection { get; private set; }

    /// <summary>The on-screen keyboard all fields share, while one is open.</summary>
    public static OnScreenKeyboard? SharedKeyboard { get; set; }

    /// <summary>A keyboard was asked for and has not shown yet.</summary>
    public static bool WaitingForKeyboard { get; set; }

    public Label? Label { get; set; }
    public string DefaultText { get; set; } = "";
    /// <summary>Most characters; 0 for no limit.</summary>
    public int CharacterLimit { get; set; }
    public InputValidation Validation { get; set; }
    /// <summary>The colour of the default text while it shows in place of a value; none keeps the label's colour.</summary>
    public Color? PlaceholderColor { get; set; }

    private Color? textColour;

    /// <summary>The on-screen keyboard kind asked for on a device.</summary>
    public TouchScreenKeyboardType KeyboardType { get; set; }

    /// <summary>Each typed character passes these in order.</summary>
    public readonly List<InputValidator> Validators = new();
    public readonly List<Action> OnSubmit = new();
    public readonly List<Action> OnChange = new();
    public readonly List<Action> OnCancel = new();

    /// <summary>Set by a callback to tell the caller it handled the keyboard's end.</summary>
    public bool CallbackTriggered { get; set; }

    public bool IsSelected => Selection == this;

    public int CaretPosition => caret;

    public string Value
    {
        get => value;
        set
        {
            value ??= "";
            if (CharacterLimit > 0 && value.Length > CharacterLimit)
            {
                // Never keep half of a surrogate pair at the cut.
                int cut = CharacterLimit;
                if (char.IsHighSurrogate(value[cut - 1])) cut--;
                value = value[..cut];
            }
            if (this.value == value) return;
            this.value = value;
            caret = Math.Min(caret, this.value.Length);
            UpdateLabel();
            Fire(OnChange);
        }
    }

    protected internal override void Awake()
    {
        Label ??= GetComponentInChildren<Label>(true);
        UpdateLabel();
    }

    protected internal override void Start() => UpdateLabel();

    public virtual void OnSelect(bool zSelected)
    {
        if (zSelected)
        {
            Selection = this;
            caret = value.Length;
            blink = 0f;
            if (SceneObject.World?.Input.OnScreenKeyboardSupported == true) SharedKeyboard = new OnScreenKeyboard { Text = value };
        }
        else if (Selection == this)
        {
            Selection = null;
            SharedKeyboard?.Hide();
            SharedKeyboard = null;
        }
        UpdateLabel();
    }

    public virtual void OnPress(bool zPressed) { }

    public virtual void OnDrag(System.Numerics.Vector2 zDelta) { }

    /// <summary>Drops the focus: the field is no longer selected.</summary>
    public void RemoveFocus()
    {
        if (!IsSelected) return;
        if (GuiCamera.SelectedObject == SceneObject) GuiCamera.SelectedObject = null;
        // An inactive field hears no select notice; let go here.
        if (IsSelected) OnSelect(false);
    }

    protected internal override void Update()
    {
        if (!IsSelected) return;
        var input = SceneObject.World?.Input;
        if (input == null) return;
        blink += SceneObject.World!.Time.UnscaledDeltaTime;
        string typed = input.InputString;
        for (int i = 0; i < typed.Length; i++)
        {
            if (!IsSelected) return;
            char ch = typed[i];
            if (char.IsHighSurrogate(ch) && i + 1 < typed.Length && char.IsLowSurrogate(typed[i + 1]))
            {
                InsertPair(ch, typed[++i]);
                continue;
            }
            switch (ch)
            {
                case '\b':
                    if (caret > 0)
                    {
                        int width = PreviousCharacterWidth(caret);
                        caret -= width;
                        Value = value.Remove(caret, width);
                    }
                    break;
                case '\n':
                case '\r':
                    Submit();
                    break;
                default:
                    Insert(ch);
                    break;
            }
        }
        if (!IsSelected) return;
        if (input.GetKeyDown(KeyCode.Escape)) { Cancel(); return; }
        if (input.GetKeyDown(KeyCode.LeftArrow) && caret > 0) { caret -= PreviousCharacterWidth(caret); blink = 0f; }
        if (input.GetKeyDown(KeyCode.RightArrow) && caret < value.Length) { caret += NextCharacterWidth(caret); blink = 0f; }
        if (input.GetKeyDown(KeyCode.Delete) && caret < value.Length) Value = value.Remove(caret, NextCharacterWidth(caret));
        UpdateLabel();
    }

    /// <summary>Types one character at the caret, if the limit and the validation let it.</summary>
    public void Insert(char zChar)
    {
        // Half a surrogate pair is no character; the pair comes through InsertPair.
        if (char.IsControl(zChar) || char.IsSurrogate(zChar)) return;
        if (CharacterLimit > 0 && value.Length >= CharacterLimit) return;
        char ch = Validate(value, caret, zChar);
        foreach (var v in Validators)
        {
            if (ch == '\0') break;
            ch = v(value, caret, ch);
        }
        if (ch == '\0') return;
        int at = caret;
        caret++;
        blink = 0f;
        Value = value.Insert(at, ch.ToString());
    }

    /// <summary>A character outside the basic plane (an emoji), typed as its two halves together or not at all.</summary>
    private void InsertPair(char zHigh, char zLow)
    {
        if (CharacterLimit > 0 && value.Length + 2 > CharacterLimit) return;
        // Validators see the leading half; any change to it refuses the pair.
        char ch = Validate(value, caret, zHigh);
        foreach (var v in Validators)
        {
            if (ch != zHigh) break;
            ch = v(value, caret, ch);
        }
        if (ch != zHigh) return;
        int at = caret;
        caret += 2;
        blink = 0f;
        Value = value.Insert(at, new string(new[] { zHigh, zLow }));
    }

    private int PreviousCharacterWidth(int zIndex) =>
        zIndex >= 2 && char.IsLowSurrogate(value[zIndex - 1]) && char.IsHighSurrogate(value[zIndex - 2]) ? 2 : 1;

    private int NextCharacterWidth(int zIndex) =>
        zIndex + 1 < value.Length && char.IsHighSurrogate(value[zIndex]) && char.IsLowSurrogate(value[zIndex + 1]) ? 2 : 1;

    protected virtual char Validate(string zText, int zIndex, char zChar) => Validation switch
    {
        InputValidation.Integer => char.IsAsciiDigit(zChar) || (zChar == '-' && zIndex == 0 && !zText.Contains('-')) ? zChar : '\0',
        InputValidation.Float => char.IsAsciiDigit(zChar) || (zChar == '.' && !zText.Contains('.')) || (zChar == '-' && zIndex == 0 && !zText.Contains('-')) ? zChar : '\0',
        InputValidation.Alphanumeric => char.IsLetterOrDigit(zChar) ? zChar : '\0',
        InputValidation.Name => char.IsLetterOrDigit(zChar) || (zChar == ' ' && zIndex > 0 && zText[zIndex - 1] != ' ') ? zChar : '\0',
        _ => zChar,
    };

    /// <summary>The return key: submit callbacks run, then the field lets go of the focus.</summary>
    public void Submit()
    {
        Fire(OnSubmit);
        RemoveFocus();
    }

    /// <summary>The keyboard's cancel: cancel callbacks run, then the field lets go of the focus.</summary>
    public void Cancel()
    {
        Fire(OnCancel);
        RemoveFocus();
    }

    private void Fire(List<Action> zCallbacks)
    {
        var previous = Current;
        Current = this;
        try
        {
            foreach (var a in zCallbacks.ToArray()) a();
        }
        finally
        {
            Current = previous;
        }
    }

    /// <summary>Hook for what the label shows of a text (long-word breaking, right-to-left shaping).</summary>
    protected virtual string ProcessTextForDisplay(string zText) => zText;

    /// <summary>Where the caret stands in the shown text (the value as the label shows it), for a caret at an index
    /// of the value.</summary>
    protected virtual int DisplayCaretIndex(string zValue, string zShown, int zCaret) => ProcessTextForDisplay(zValue[..zCaret]).Length;

    /// <summary>Whether the caret shows in this frame of its blink.</summary>
    public bool CaretShown => IsSelected && (blink % 1f) < 0.5f;

    private void UpdateLabel()
    {
        if (Label == null) return;
        bool placeholder = value.Length == 0 && !IsSelected;
        string text = placeholder ? DefaultText : value;
        // Typed brackets are text, not markup.
        Label.SupportEncoding = false;
        string shown = ProcessTextForDisplay(text);
        Label.Text = shown;
        // While the caret shows the field is selected, so the label shows the value.
        Label.CaretIndex = CaretShown ? Math.Clamp(DisplayCaretIndex(value, shown, Math.Min(caret, value.Length)), 0, shown.Length) : -1;
        if (PlaceholderColor is { } hint)
        {
            textColour ??= Label.Color;
            Label.Color = placeholder ? hint : textColour.Value;
        }
    }

    protected internal override void OnDisable()
    {
        RemoveFocus();
        SharedKeyboard?.Hide();
        SharedKeyboard = null;
    }
}
