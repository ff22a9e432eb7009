/*
 * Exercises the text input field through a headless host: selection, typing, submitting,
 * cancelling, the on-screen keyboard and the breaking of long words. The field, its label and a
 * remote interactive element form one small hierarchy, and every field event is appended to a
 * list, so tests can check order as well as content. Which element currently blocks interaction is
 * static state shared by all elements. It is therefore cleared before and after each test, and
 * several tests take or release it to decide whether the field may hold focus.
 */
using ZephParty.Engine.Gui;
using ZephParty.Engine.Hosting;
using ZephParty.Engine.Platform;
using ZephParty.Engine.Scenes;
using ZephParty.Gui.Widgets;

namespace ZephParty.Tests.Gui.Widgets2;

public sealed class InputFieldTests : IDisposable
{
    private readonly HeadlessHost m_host = new();
    private readonly List<string> m_seen = new();
    private readonly GuiInputFieldView m_field;
    private readonly Label m_label;

    public InputFieldTests()
    {
        GuiInteractiveElementView.ResetRecords();
        // Connects the world's input to the host's, so characters typed on the host reach the
        // field.
        m_host.World.Input.Source = m_host.Input;
        var o = new SceneObject("field", m_host.World);
        var labelObject = new SceneObject("label", m_host.World);
        labelObject.SetParent(o, false);
        m_label = labelObject.AddComponent<Label>();
        // Must come before the field view, which reports an error when it is created on an object
        // without this element.
        o.AddComponent<GuiRemoteInteractiveElement>();
        m_field = o.AddComponent<GuiInputFieldView>();
        m_field.FieldChangedEvent.RegisterListener(e => m_seen.Add("changed " + e.EnteredText));
        m_field.FieldSubmittedEvent.RegisterListener(e => m_seen.Add("submitted " + e.EnteredText));
        m_field.FieldSelectedEvent.RegisterListener(e => m_seen.Add("selected " + e.EnteredText));
        m_field.FieldCancelledEvent.RegisterListener(e => m_seen.Add("cancelled " + e.EnteredText));
        m_host.Step();
    }

    public void Dispose()
    {
        // The keyboard and the blocking record are static and outlive the host, so a test that
        // stops early must not leave them set for the next one.
        GuiInputFieldView.EnsureKeyboardClosed();
        if (m_field.IsSelected) m_field.RemoveFocus();
        GuiInteractiveElementView.ResetRecords();
    }

    [Fact]
    public void TypedTextIsValidatedAndEnterSubmitsIt()
    {
        // Returning the null character rejects a typed character; here digits are dropped.
        m_field.Validators.Add((text, index, ch) => char.IsAsciiDigit(ch) ? '\0' : ch);
        m_field.OnSelect(true);
        Assert.True(m_field.IsSelected);
        Assert.Same(m_field.SceneObject, GuiInteractiveElementView.ElementBlockingInteraction);
        m_host.Input.Type("A1b");
        m_host.Step();
        m_host.Input.Type("\n");
        m_host.Step();
        // The rejected digit raises no change event, so three typed characters give two changes.
        // The newline submits the text without becoming part of it, and submitting also gives up
        // focus.
        Assert.Equal(new[] { "selected ", "changed A", "changed Ab", "submitted Ab" }, m_seen);
        Assert.False(m_field.IsSelected);
        Assert.Null(GuiInteractiveElementView.ElementBlockingInteraction);
    }

    [Fact]
    public void WhileAnotherElementBlocksTheFieldStaysUnfocusedAndDoesNotSubmit()
    {
        var other = new SceneObject("other", m_host.World).AddComponent<GuiRemoteInteractiveElement>();
        // The other element takes the blocking role first, so selecting the field neither focuses
        // it nor raises an event.
        other.HandleStartBlockingInteraction();
        m_field.OnSelect(true);
        Assert.False(m_field.IsSelected);
        Assert.Empty(m_seen);

        // Setting the value from code still works and raises a change while blocked; only the
        // submit is ignored.
        m_field.Value = "Zed";
        m_field.Submit();
        Assert.Equal(new[] { "changed Zed" }, m_seen);
        other.HandleStopBlockingInteraction();
    }

    [Fact]
    public void LosingPermissionWhileSelectedDropsTheFocus()
    {
        m_field.OnSelect(true);
        // Clearing the records takes the blocking role from the field without telling it. The
        // field notices on the next step that another element holds it, and drops its focus.
        GuiInteractiveElementView.ResetRecords();
        new SceneObject("other", m_host.World).AddComponent<GuiRemoteInteractiveElement>().HandleStartBlockingInteraction();
        m_host.Step();
        Assert.False(m_field.IsSelected);
    }

    [Fact]
    public void CancelRaisesCancelledWithEmptyTextAndFlagsTheCallback()
    {
        m_field.Value = "Al";
        m_field.OnSelect(true);
        m_field.Cancel();
        // The event carries empty text although the field keeps its value, so listeners must not
        // read the cancelled text as the new content.
        Assert.Equal("cancelled ", m_seen[^1]);
        Assert.True(m_field.DidEventCloseKeyboard());
        Assert.Equal("Al", m_field.Value);
    }

    [Fact]
    public void DisablingTheFieldHidesTheKeyboard()
    {
        m_host.World.Input.OnScreenKeyboardSupported = true;
        m_field.OnSelect(true);
        Assert.True(GuiInputFieldView.KeyboardIsOpen());
        // Keeps a reference to this keyboard, so it can be checked after the field has been
        // disabled.
        var keyboard = InputField.SharedKeyboard!;
        m_field.SceneObject.SetActive(false);
        Assert.False(keyboard.Active);
        Assert.False(GuiInputFieldView.KeyboardIsOpen());
        Assert.False(m_field.IsSelected);
        m_host.World.Input.OnScreenKeyboardSupported = false;
    }

    /// <summary>
    /// A limit of 1 or -1 counts as single line, while 0 and 2 allow breaks. Only the label shows
    /// the broken text; the value stays whole, so display breaks never reach submitted text.
    /// </summary>
    [Theory]
    [InlineData(1, false)]
    [InlineData(-1, false)]
    [InlineData(0, true)]
    [InlineData(2, true)]
    public void OnlyAMultiLineLabelShowsLongWordsBroken(int zMaxLines, bool zBroken)
    {
        m_label.MaxLineCount = zMaxLines;
        string name = new('n', 30);
        m_field.Value = name;
        Assert.Equal(zBroken ? new string('n', 15) + "\n" + new string('n', 15) : name, m_label.Text);
        Assert.Equal(name, m_field.Value);
    }

    [Fact]
    public void AFieldWithoutARemoteElementFailsWhenCreated()
    {
        var o = new SceneObject("bare", m_host.World);
        var log = new List<string>();
        // The failure arrives through the engine log, not as an exception from AddComponent. The
        // log event is static, hence the removal in the finally block.
        void Record(string zMessage, string zStack, LogType zType) => log.Add(zMessage);
        EngineLog.MessageReceived += Record;
        try
        {
            o.AddComponent<GuiInputFieldView>();
        }
        finally
        {
            EngineLog.MessageReceived -= Record;
        }
        Assert.Contains(log, l => l.Contains("GuiInputFieldViewTextField should be on an object with a GuiInputFieldView"));
    }

    /// <summary>
    /// A word over the limit is cut into the fewest pieces that fit, each as long as the rounded-up
    /// share. With a limit of 17, 35 letters need 3 pieces of at most 12, giving 12, 12 and 11.
    /// Spaces and tabs stay where they are, and each word is measured by itself.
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
