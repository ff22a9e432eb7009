/*
 * Drives an InputField the way a player does: a tap selects it, then simulated frames feed it
 * typed text and key presses. Field builds the fixture, the field and a log of its events, and the
 * tests compare value, selection, label and log after each step. A frame's input reaches the field
 * only while it is selected, so a test that types has to tap first. Selection and the on-screen
 * keyboard are static on InputField, shared by all fields.
 */
using System.Numerics;
using ZephParty.Engine.Gui;
using ZephParty.Engine.Input;

namespace ZephParty.Engine.Tests.Gui;

public class InputFieldTests
{
    /// <summary>
    /// Puts the InputField on the same object as an 800 by 120 label centred on the origin, so a
    /// tap at zero lands on it. The change handler reads the value through InputField.Current,
    /// which therefore has to be set while OnChange runs; the submit handler reads the field
    /// directly.
    /// </summary>
    private static (GuiFixture, InputField, List<string>) Field()
    {
        var f = new GuiFixture();
        var w = f.AddWidget<Label>(f.PanelObject, "field", Vector2.Zero, 800, 120, 0);
        var field = w.SceneObject.AddComponent<InputField>();
        var log = new List<string>();
        field.OnChange.Add(() => log.Add("change:" + InputField.Current!.Value));
        field.OnSubmit.Add(() => log.Add("submit:" + field.Value));
        field.OnCancel.Add(() => log.Add("cancel"));
        return (f, field, log);
    }

    /// <summary>
    /// One touch that arrives already in its Ended phase stands for a whole press and release.
    /// </summary>
    private static void Tap(GuiFixture zF, Vector2 zAt) => zF.Touches(GuiFixture.T(1, TouchPhase.Ended, zAt));

    [Fact]
    public void APressSelectsAndTheKeyboardTypesUntilReturnSubmits()
    {
        var (f, field, log) = Field();
        // Nothing is selected yet, so this x must be lost.
        f.Frame(zI => zI.TypedText = "x");
        Assert.Equal("", field.Value);
        Tap(f, Vector2.Zero);
        Assert.True(field.IsSelected);
        f.Frame(zI => zI.TypedText = "Ab");
        // Control characters act in order within one frame: backspace takes the b, c is added, and
        // the line break submits and deselects. OnChange fires once per character, which is why
        // the log holds the passing value A.
        f.Frame(zI => zI.TypedText = "\bc\n");
        Assert.Equal("Ac", field.Value);
        Assert.Equal(new[] { "change:A", "change:Ab", "change:A", "change:Ac", "submit:Ac" }, log);
        Assert.False(field.IsSelected);
        Assert.DoesNotContain("|", field.Label!.Text);
    }

    [Fact]
    public void ValidatorsCanRefuseOrReplaceCharacters()
    {
        var (f, field, _) = Field();
        // A validator gets the text so far and returns the character to insert, or '\0' to refuse
        // it. Both leading spaces are refused because the text is still blank, the later one
        // passes after AB, and the limit of 4 then shuts out d and e.
        field.Validators.Add((zText, zIndex, zCh) => zCh == ' ' && zText.Trim().Length == 0 ? '\0' : char.ToUpperInvariant(zCh));
        field.CharacterLimit = 4;
        Tap(f, Vector2.Zero);
        f.Frame(zI => zI.TypedText = "  ab cde");
        Assert.Equal("AB C", field.Value);
    }

    /// <summary>
    /// Integer drops the letter and the point but keeps the leading minus; Float keeps only the
    /// first point; Name drops the leading space, the second of two spaces and the exclamation
    /// mark.
    /// </summary>
    [Theory]
    [InlineData(InputValidation.Integer, "-12a3.4", "-1234")]
    [InlineData(InputValidation.Float, "1.2.3x", "1.23")]
    [InlineData(InputValidation.Name, " Jo  Ann!", "Jo Ann")]
    public void BuiltInValidationFiltersTypedText(InputValidation zValidation, string zTyped, string zExpected)
    {
        var (f, field, _) = Field();
        field.Validation = zValidation;
        Tap(f, Vector2.Zero);
        f.Frame(zI => zI.TypedText = zTyped);
        Assert.Equal(zExpected, field.Value);
    }

    // An emoji arrives as two UTF-16 halves: the field keeps, cuts and deletes them together, never half of one.
    [Theory]
    [InlineData("ab\U0001F600c", 0, "ab\U0001F600c")]
    [InlineData("abc\U0001F600", 4, "abc")]
    [InlineData("ab\U0001F600\b", 0, "ab")]
    [InlineData("a\U0001F600\U0001F600\b\b", 0, "a")]
    public void CharactersOutsideTheBasicPlaneStayWhole(string zTyped, int zLimit, string zExpected)
    {
        var (f, field, _) = Field();
        // The limit counts UTF-16 units and 0 means no limit. With 4, abc leaves room for one
        // unit, but the emoji needs two, so it is refused whole.
        field.CharacterLimit = zLimit;
        Tap(f, Vector2.Zero);
        f.Frame(zI => zI.TypedText = zTyped);
        Assert.Equal(zExpected, field.Value);
    }

    [Fact]
    public void ArrowsAndDeleteStepOverAWholeEmoji()
    {
        var (f, field, _) = Field();
        Tap(f, Vector2.Zero);
        f.Frame(zI => zI.TypedText = "a\U0001F600b");
        // The caret starts at 4, after a, two emoji halves and b. The first step goes to 3, the
        // second jumps both halves to 1, and Delete then removes both.
        f.Frame(zI => zI.KeysDown.Add(KeyCode.LeftArrow));
        f.Frame(zI => zI.KeysDown.Add(KeyCode.LeftArrow));
        Assert.Equal(1, field.CaretPosition);
        f.Frame(zI => zI.KeysDown.Add(KeyCode.Delete));
        Assert.Equal("ab", field.Value);
    }

    [Fact]
    public void ASetValueIsNotCutInsideAnEmoji()
    {
        var (_, field, _) = Field();
        // The value is 4 units long, and a plain cut at 3 would leave half an emoji, so the cut
        // falls back to 2.
        field.CharacterLimit = 3;
        field.Value = "ab\U0001F600";
        Assert.Equal("ab", field.Value);
    }

    [Fact]
    public void PressingElsewhereDeselectsAndEscapeCancels()
    {
        var (f, field, log) = Field();
        Tap(f, Vector2.Zero);
        Tap(f, new Vector2(0f, 900f));
        Assert.False(field.IsSelected);
        Tap(f, Vector2.Zero);
        f.Frame(zI => zI.KeysDown.Add(KeyCode.Escape));
        Assert.False(field.IsSelected);
        // The exact log also proves that deselecting by a press elsewhere raises neither a cancel
        // nor a submit.
        Assert.Equal(new[] { "cancel" }, log);
    }

    [Fact]
    public void TheLabelShowsTheDefaultTextWhenEmptyAndTypedBracketsAsText()
    {
        var (f, field, _) = Field();
        field.DefaultText = "Your name";
        // Goes through x so that the empty state is reached by clearing text, not just by never
        // having had any.
        field.Value = "x";
        field.Value = "";
        Assert.Equal("Your name", field.Label!.Text);
        field.Value = "[u]a";
        Assert.Equal("[u]a", field.Label.Text);
        // With encoding on, the label would take [u] for underline markup and hide what was typed.
        Assert.False(field.Label.SupportEncoding);
    }

    [Fact]
    public void DeactivatingASelectedFieldLetsGoOfTheFocusAndTheKeyboard()
    {
        var (f, field, _) = Field();
        Tap(f, Vector2.Zero);
        InputField.SharedKeyboard = new OnScreenKeyboard();
        // A local reference lets the test read Active afterwards, whatever the field does with the
        // shared one.
        var keyboard = InputField.SharedKeyboard;
        field.SceneObject.SetActive(false);
        Assert.False(field.IsSelected);
        Assert.Null(InputField.Selection);
        Assert.False(keyboard.Active);
        Assert.Null(GuiCamera.SelectedObject);
    }
    [Fact]
    public void TheCaretBlinksAsItsOwnMarkAndTheTextKeepsItsPlace()
    {
        var (f, field, _) = Field();
        var label = field.Label!;
        // Centred text would shift with any change of its width, so a caret drawn as part of the
        // text would make the letters jump.
        label.Alignment = TextAlignment.Center;
        Tap(f, Vector2.Zero);
        f.Frame(zI => zI.TypedText = "Ab");
        var seen = new HashSet<int>();
        // The 70 frames have to be enough to catch the caret both shown, at index 2 behind the
        // last letter, and hidden, at -1.
        for (int frame = 0; frame < 70; frame++)
        {
            f.Frame(_ => { });
            Assert.Equal("Ab", label.Text);
            Assert.Equal(field.CaretShown ? 2 : -1, label.CaretIndex);
            seen.Add(label.CaretIndex);
        }
        Assert.Equal(new[] { -1, 2 }, seen.Order());
        // after a step left the caret stands in the gap between the two letters
        f.Frame(zI => zI.KeysDown.Add(KeyCode.LeftArrow));
        Assert.Equal(1, label.CaretIndex);
        // CaretPlace wants an index into the processed text, hence the conversion. The caret's x
        // must equal the left edge of the b.
        Assert.True(label.CaretPlace(label.ProcessedIndexOf(1), out float x, out _));
        Assert.True(label.GetCharacterPositionsAtIndex(1, out var b, out _));
        Assert.Equal(b.X, x, 0.01f);
        Tap(f, new Vector2(0f, 900f));
        Assert.Equal(-1, label.CaretIndex);
    }

    [Fact]
    public void TheDefaultTextTakesThePlaceholderColourAndTypedTextTheLabelsOwn()
    {
        var (f, field, _) = Field();
        var ink = new ZephParty.Engine.Mathx.Color(0.1f, 0.1f, 0.3f, 1f);
        var hint = new ZephParty.Engine.Mathx.Color(0.5f, 0.5f, 0.6f, 1f);
        // The ink is set while the field shows no default text yet, so it is the colour the field
        // has to bring back once typed text replaces the hint.
        field.Label!.Color = ink;
        field.PlaceholderColor = hint;
        field.DefaultText = "Your name";
        field.Value = "x";
        field.Value = "";
        Assert.Equal(hint, field.Label.Color);
        field.Value = "Jo";
        Assert.Equal(ink, field.Label.Color);
        field.Value = "";
        Tap(f, Vector2.Zero);
        // a selected empty field shows no default text, so the caret stands on the typed text's colour
        Assert.Equal(ink, field.Label.Color);
    }
}
