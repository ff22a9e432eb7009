/*
 * Drives a GuiInputFieldView through a headless host and checks its text, focus, events and
 * on-screen keyboard. Listeners write each event with its text into one list, so a test can
 * compare the whole sequence. A selected field holds the static interaction block and may have the
 * shared keyboard open; both outlive a single test, so setup and Dispose clear them. The last
 * tests cover how long words are split for display.
 */
using ZephParty.Engine.Gui;
using ZephParty.Engine.Hosting;
using ZephParty.Engine.Platform;
using ZephParty.Engine.Scenes;
using ZephParty.Gui.Widgets;

namespace ZephParty.Tests.Gui.Widgets;

public sealed class InputFieldTests : IDisposable
{
    private readonly HeadlessHost host = new();
    private readonly List<string> seen = new();
    private readonly GuiInputFieldView field;
    private readonly Label label;

    public InputFieldTests()
    {
        GuiInteractiveElementView.ResetRecords();
        // Connects the simulated keyboard to the world, so that text typed on the host reaches the
        // field when the host steps.
        host.World.Input.Source = host.Input;
        var o = new SceneObject("field", host.World);
        var labelObject = new SceneObject("label", host.World);
        labelObject.SetParent(o, false);
        label = labelObject.AddComponent<Label>();
        // The remote element must be added before the field, which looks for it on the same object
        // when created; the test with a bare object shows the failure.
        o.AddComponent<GuiRemoteInteractiveElement>();
        field = o.AddComponent<GuiInputFieldView>();
        field.FieldChangedEvent.RegisterListener(zE => seen.Add("changed " + zE.EnteredText));
        field.FieldSubmittedEvent.RegisterListener(zE => seen.Add("submitted " + zE.EnteredText));
        field.FieldSelectedEvent.RegisterListener(zE => seen.Add("selected " + zE.EnteredText));
        field.FieldCancelledEvent.RegisterListener(zE => seen.Add("cancelled " + zE.EnteredText));
        host.Step();
    }

    public void Dispose()
    {
        GuiInputFieldView.EnsureKeyboardClosed();
        // Focus is given up before the records are reset, so the field can end its own block
        // first.
        if (field.IsSelected) field.RemoveFocus();
        GuiInteractiveElementView.ResetRecords();
    }

    [Fact]
    public void TypedTextIsValidatedAndEnterSubmitsIt()
    {
        // A validator that returns the null character drops the typed one, so the "1" in "A1b"
        // adds no text and raises no changed event.
        field.Validators.Add((zText, zIndex, zCh) => char.IsAsciiDigit(zCh) ? '\0' : zCh);
        field.OnSelect(true);
        Assert.True(field.IsSelected);
        Assert.Same(field.SceneObject, GuiInteractiveElementView.ElementBlockingInteraction);
        host.Input.Type("A1b");
        host.Step();
        host.Input.Type("\n");
        host.Step();
        // Three characters typed in one frame give one changed event for each accepted character,
        // and the newline submits instead of being added. The text after "selected" is empty
        // because nothing had been entered.
        Assert.Equal(new[] { "selected ", "changed A", "changed Ab", "submitted Ab" }, seen);
        Assert.False(field.IsSelected);
        Assert.Null(GuiInteractiveElementView.ElementBlockingInteraction);
    }

    [Fact]
    public void WhileAnotherElementBlocksTheFieldStaysUnfocusedAndDoesNotSubmit()
    {
        var other = new SceneObject("other", host.World).AddComponent<GuiRemoteInteractiveElement>();
        other.HandleStartBlockingInteraction();
        field.OnSelect(true);
        Assert.False(field.IsSelected);
        Assert.Empty(seen);

        // Setting the value by code still works and raises changed while another element blocks;
        // only the submit is refused.
        field.Value = "Zed";
        field.Submit();
        Assert.Equal(new[] { "changed Zed" }, seen);
        other.HandleStopBlockingInteraction();
    }

    [Fact]
    public void LosingPermissionWhileSelectedDropsTheFocus()
    {
        field.OnSelect(true);
        // Drops the field's own block so that the other element can take it. The field is then
        // selected without permission and has to notice this in the next step.
        GuiInteractiveElementView.ResetRecords();
        new SceneObject("other", host.World).AddComponent<GuiRemoteInteractiveElement>().HandleStartBlockingInteraction();
        host.Step();
        Assert.False(field.IsSelected);
    }

    [Fact]
    public void CancelRaisesCancelledWithEmptyTextAndFlagsTheCallback()
    {
        field.Value = "Al";
        field.OnSelect(true);
        field.Cancel();
        // Only the last entry is checked, since setting the value and selecting the field have
        // already added entries. The event carries empty text although the field keeps "Al".
        Assert.Equal("cancelled ", seen[^1]);
        Assert.True(field.DidEventCloseKeyboard());
        Assert.Equal("Al", field.Value);
    }

    [Fact]
    public void DisablingTheFieldHidesTheKeyboard()
    {
        // Has to be set before the field is selected, because selecting it is what opens the
        // keyboard.
        host.World.Input.OnScreenKeyboardSupported = true;
        field.OnSelect(true);
        Assert.True(GuiInputFieldView.KeyboardIsOpen());
        // Keeps hold of the open keyboard, so that this very object can be checked as closed
        // whatever SharedKeyboard refers to afterwards.
        var keyboard = InputField.SharedKeyboard!;
        field.SceneObject.SetActive(false);
        Assert.False(keyboard.Active);
        Assert.False(GuiInputFieldView.KeyboardIsOpen());
        Assert.False(field.IsSelected);
        host.World.Input.OnScreenKeyboardSupported = false;
    }

    /// <summary>
    /// Limits of 1 and -1 count as single-line and show the text unchanged; 0 and 2 count as
    /// multi-line.
    /// </summary>
    [Theory]
    [InlineData(1, false)]
    [InlineData(-1, false)]
    [InlineData(0, true)]
    [InlineData(2, true)]
    public void OnlyAMultiLineLabelShowsLongWordsBroken(int zMaxLines, bool zBroken)
    {
        label.MaxLineCount = zMaxLines;
        string name = new('n', 30);
        field.Value = name;
        Assert.Equal(zBroken ? new string('n', 15) + "\n" + new string('n', 15) : name, label.Text);
        // The line break belongs to the label only. If it got into Value, it would be submitted
        // with the text.
        Assert.Equal(name, field.Value);
    }

    [Fact]
    public void AFieldWithoutARemoteElementFailsWhenCreated()
    {
        var o = new SceneObject("bare", host.World);
        var log = new List<string>();
        void Record(string zMessage, string zStack, LogType zType) => log.Add(zMessage);
        EngineLog.MessageReceived += Record;
        try
        {
            // The failure is expected as a log message and not as an exception here, which is why
            // the log is recorded around this call.
            o.AddComponent<GuiInputFieldView>();
        }
        finally
        {
            EngineLog.MessageReceived -= Record;
        }
        Assert.Contains(log, zL => zL.Contains("GuiInputFieldViewTextField should be on an object with a GuiInputFieldView"));
    }

    /// <summary>
    /// A word longer than the limit is cut into pieces of equal size, the last taking what is left.
    /// For 35 letters and a limit of 17, three pieces are needed, so the size is 35 / 3 rounded up,
    /// giving 12, 12 and 11. Seven letters with a limit of 3 give 3, 3 and 1. A word of exactly the
    /// limit stays whole, and spaces and tabs both end a word.
    /// </summary>
    [Theory]
    [InlineData(17, "", "")]
    [InlineData(17, "abcdefghijklmnopq", "abcdefghijklmnopq")]
    [InlineData(17, "abcdefghijklmnopqr", "abcdefghi\njklmnopqr")]
    [InlineData(17, "0123456789abcdefghijklmnopqrstuvwxy", "0123456789ab\ncdefghijklmn\nopqrstuvwxy")]
    [InlineData(3, "ab abcdefg x", "ab abc\ndef\ng x")]
    [InlineData(3, "abcd\tabcd", "ab\ncd\tab\ncd")]
    public void LongWordsBreakIntoNearEqualPieces(int zMax, string zText, string zExpected)
        => Assert.Equal(zExpected, GuiInputFieldHelper.BreakDownLongWords(zText, zMax));
}
