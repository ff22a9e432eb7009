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

    /// <summary>Starts a new pass of the given kind; a repaint forgets what the previous one drew.</summary>
    public void BeginPass(ImmediateGuiEventType zEventType)
    {
        EventType = zEventType;
        if (zEventType == ImmediateGuiEventType.Repaint) commands.Clear();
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

    /// <summary>Input for the next pass: text typed into a field.</summary>
    public void Type(string zControlName, string zText) => typedTexts[zControlName] = zText;

    /// <summary>Input for the next pass: a slider dragged to a position.</summary>
    public void MoveSlider(string zControlName, float zPosition) => sliderPositions[zControlName] = zPosition;
}
