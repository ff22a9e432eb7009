using System.Numerics;
using ZephParty.Engine.Mathx;
using ZephParty.Engine.Media;

namespace ZephParty.Engine.Gui;

/// <summary>
/// A small immediate-mode GUI for debug panels: each pass carries one event; controls are called every pass and
/// answer from the pass's input; repaint passes collect what was drawn. The host (or a test) fills in the input
/// before a pass and reads <see cref="Commands"/> after it.
/// </summary>
public sealed class ImmediateGui
{
    private readonly List<ImmediateGuiDrawCommand> commands = new();
    private readonly Dictionary<string, string> typedTexts = new();
    private readonly Dictionary<string, float> sliderPositions = new();
    private readonly List<string> pressedButtons = new();
    private readonly Stack<(Vector2 Origin, Vector2 Cursor, bool Horizontal)> layouts = new();
    private Vector2 layoutOrigin;
    private Vector2 layoutCursor;
    private bool layoutHorizontal;

    public ImmediateGui(int zScreenWidth, int zScreenHeight)
    {
        ScreenWidth = zScreenWidth;
        ScreenHeight = zScreenHeight;
    }

    public int ScreenWidth { get; set; }
    public int ScreenHeight { get; set; }
    public ImmediateGuiEventType EventType { get; set; } = ImmediateGuiEventType.Repaint;
    public float DeltaTime { get; set; }

    /// <summary>Pointer position in GUI coordinates, measured from the top-left corner.</summary>
    public Vector2 MousePosition { get; set; }
    public int ClickCount { get; set; }
    public int TouchCount { get; set; }
    public float FirstTouchDeltaY { get; set; }
    public bool ControlHeld { get; set; }

    /// <summary>The control name holding the keyboard focus, or null.</summary>
    public string? FocusedControl { get; set; }
    public Color Color { get; set; } = Color.White;
    public int LabelFontSize { get; set; } = 14;
    public int ButtonFontSize { get; set; } = 14;
    public int TextFieldFontSize { get; set; } = 14;

    public bool IsRepaint => EventType == ImmediateGuiEventType.Repaint;
    public IReadOnlyList<ImmediateGuiDrawCommand> Commands => commands;

    /// <summary>Starts a new pass of the given kind, laid out from the top-left corner again; a repaint forgets what
    /// the previous one drew.</summary>
    public void BeginPass(ImmediateGuiEventType zEventType)
    {
        EventType = zEventType;
        if (zEventType == ImmediateGuiEventType.Repaint) commands.Clear();
        layouts.Clear();
        layoutOrigin = layoutCursor = Vector2.Zero;
        layoutHorizontal = false;
    }

    public void DrawTexture(Rect zArea, Texture zTexture)
    {
        if (IsRepaint) commands.Add(new ImmediateGuiDrawCommand(zArea, zTexture, null, 0, Color));
    }

    public void Label(Rect zArea, string zText, int zFontSize)
    {
        if (IsRepaint) commands.Add(new ImmediateGuiDrawCommand(zArea, null, zText, zFontSize, Color));
    }

    /// <summary>A one-line text field: answers what the user typed into the named field, else the text given.</summary>
    public string TextField(string zControlName, string zText)
    {
        if (typedTexts.Remove(zControlName, out var typed)) return typed;
        return zText;
    }

    /// <summary>A horizontal slider: answers where the user moved the named slider, else the value given.</summary>
    public float HorizontalSlider(string zControlName, float zValue, float zMin, float zMax)
    {
        var value = sliderPositions.Remove(zControlName, out var moved) ? moved : zValue;
        return Math.Clamp(value, MathF.Min(zMin, zMax), MathF.Max(zMin, zMax));
    }

    public void Box(Rect zArea)
    {
        if (IsRepaint) commands.Add(new ImmediateGuiDrawCommand(zArea, null, null, 0, Color));
    }

    // ---- automatic layout: controls placed one under the other, or side by side in a horizontal group ----------

    public const float LAYOUT_ROW_HEIGHT = 20f;
    private const float LAYOUT_CHARACTER_WIDTH = 7f;

    public void BeginArea(Rect zArea)
    {
        layouts.Push((layoutOrigin, layoutCursor, layoutHorizontal));
        layoutOrigin = layoutCursor = new Vector2(zArea.X, zArea.Y);
        layoutHorizontal = false;
    }

    public void EndArea() => PopLayout();

    /// <summary>A scroll view: answers the position given (the stand-in reads no scrolling).</summary>
    public Vector2 BeginScrollView(Vector2 zScrollPosition)
    {
        layouts.Push((layoutOrigin, layoutCursor, layoutHorizontal));
        layoutOrigin = layoutCursor = layoutCursor - zScrollPosition;
        layoutHorizontal = false;
        return zScrollPosition;
    }

    public void EndScrollView()
    {
        var inner = layoutCursor;
        PopLayout();
        layoutCursor = new Vector2(layoutCursor.X, MathF.Max(layoutCursor.Y, inner.Y));
    }

    public void BeginHorizontal()
    {
        layouts.Push((layoutOrigin, layoutCursor, layoutHorizontal));
        layoutOrigin = layoutCursor;
        layoutHorizontal = true;
    }

    public void EndHorizontal()
    {
        var rowStart = layoutOrigin;
        PopLayout();
        layoutCursor = new Vector2(rowStart.X, rowStart.Y + LAYOUT_ROW_HEIGHT);
    }

    public void LayoutLabel(string zText, float zWidth = 0f) => Label(NextLayoutRect(zText, zWidth), zText, LabelFontSize);

    /// <summary>A button placed by the layout: true on the pass that carries a press of a button with its text.</summary>
    public bool LayoutButton(string zText, float zWidth = 0f)
    {
        var area = NextLayoutRect(zText, zWidth);
        if (IsRepaint) commands.Add(new ImmediateGuiDrawCommand(area, null, zText, ButtonFontSize, Color));
        return pressedButtons.Remove(zText);
    }

    /// <summary>A texture placed by the layout at the size given; none leaves an empty box there.</summary>
    public void LayoutTexture(Texture? zTexture, float zWidth, float zHeight)
    {
        var area = NextLayoutRect(zWidth, zHeight);
        if (IsRepaint) commands.Add(new ImmediateGuiDrawCommand(area, zTexture, null, 0, Color));
    }

    /// <summary>Input for the next pass: a press of the first button showing the text.</summary>
    public void Press(string zButtonText) => pressedButtons.Add(zButtonText);

    private Rect NextLayoutRect(string zText, float zWidth)
        => NextLayoutRect(zWidth > 0 ? zWidth : MathF.Max(LAYOUT_ROW_HEIGHT, zText.Length * LAYOUT_CHARACTER_WIDTH), LAYOUT_ROW_HEIGHT);

    private Rect NextLayoutRect(float zWidth, float zHeight)
    {
        var area = new Rect(layoutCursor.X, layoutCursor.Y, zWidth, zHeight);
        layoutCursor = layoutHorizontal ? layoutCursor + new Vector2(zWidth, 0) : layoutCursor + new Vector2(0, zHeight);
        return area;
    }

    private void PopLayout()
    {
        if (layouts.Count == 0) return;
        (layoutOrigin, layoutCursor, layoutHorizontal) = layouts.Pop();
    }

    /// <summary>Input for the next pass: text typed into a field.</summary>
    public void Type(string zControlName, string zText) => typedTexts[zControlName] = zText;

    /// <summary>Input for the next pass: a slider dragged to a position.</summary>
    public void MoveSlider(string zControlName, float zPosition) => sliderPositions[zControlName] = zPosition;
}
