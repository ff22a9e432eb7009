using System.Numerics;

namespace ZephParty.Engine.Input;

/// <summary>What one poll saw: touches, mouse, keys and typed text. Sources fill it; the world reads it.</summary>
public sealed class InputFrame
{
    public readonly List<Touch> Touches = new();
    public Vector2 MousePosition;
    public Vector2 MouseScrollDelta;
    public bool MousePresent = true;
    /// <summary>Buttons held at the end of the poll (0 primary, 1 secondary, 2 middle).</summary>
    public readonly bool[] MouseHeld = new bool[3];
    /// <summary>Buttons that went down at least once since the last poll, even if already released again.</summary>
    public readonly bool[] MouseDown = new bool[3];
    public readonly bool[] MouseUp = new bool[3];
    public readonly HashSet<KeyCode> KeysHeld = new();
    public readonly HashSet<KeyCode> KeysDown = new();
    public readonly HashSet<KeyCode> KeysUp = new();
    /// <summary>Characters typed since the last poll; '\b' for backspace, '\n' for return.</summary>
    public string TypedText = "";

    public void Clear()
    {
        Touches.Clear();
        MouseScrollDelta = Vector2.Zero;
        Array.Clear(MouseDown);
        Array.Clear(MouseUp);
        KeysDown.Clear();
        KeysUp.Clear();
        TypedText = "";
    }
}
