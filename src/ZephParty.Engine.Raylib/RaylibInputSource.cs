using System.Numerics;
using System.Text;
using Raylib_cs;
using ZephParty.Engine.Input;
using static Raylib_cs.Raylib;

namespace ZephParty.Engine.Raylib;

/// <summary>
/// Input read from the window. The host samples after every poll of the window's events (several times between
/// frames), so a press and release that fall between two frames still reach the next frame as both edges. The
/// mouse is reported as the mouse, never as a touch; positions count from the bottom-left of the window.
/// </summary>
public sealed class RaylibInputSource : IInputSource
{
    private static readonly MouseButton[] BUTTONS = { MouseButton.Left, MouseButton.Right, MouseButton.Middle };

    private readonly bool[] m_held = new bool[3];
    private readonly bool[] m_down = new bool[3];
    private readonly bool[] m_up = new bool[3];
    private readonly HashSet<KeyCode> m_keysHeld = new();
    private readonly HashSet<KeyCode> m_keysDown = new();
    private readonly HashSet<KeyCode> m_keysUp = new();
    private readonly StringBuilder m_typed = new();
    private Vector2 m_mouse;
    private Vector2 m_scroll;

    /// <summary>Reads the window's state after a poll and keeps every edge seen since the last frame.</summary>
    public void Sample()
    {
        int height = GetScreenHeight();
        var m = GetMousePosition();
        m_mouse = new Vector2(m.X, height - m.Y);
        m_scroll += GetMouseWheelMoveV();
        for (int i = 0; i < BUTTONS.Length; i++)
        {
            bool now = IsMouseButtonDown(BUTTONS[i]);
            if (now && !m_held[i]) m_down[i] = true;
            if (!now && m_held[i]) m_up[i] = true;
            // An edge that came and went inside one poll.
            if (IsMouseButtonPressed(BUTTONS[i])) m_down[i] = true;
            if (IsMouseButtonReleased(BUTTONS[i])) m_up[i] = true;
            m_held[i] = now;
        }
        foreach (var (engine, window) in RaylibKeyMap.KEYS)
        {
            bool now = IsKeyDown(window);
            bool was = m_keysHeld.Contains(engine);
            if ((now && !was) || IsKeyPressed(window)) m_keysDown.Add(engine);
            if ((!now && was) || IsKeyReleased(window)) m_keysUp.Add(engine);
            if (now) m_keysHeld.Add(engine);
            else m_keysHeld.Remove(engine);
        }
        for (int c = GetCharPressed(); c != 0; c = GetCharPressed())
            if (c >= 32) m_typed.Append(char.ConvertFromUtf32(c));
        if (IsKeyPressed(KeyboardKey.Backspace) || IsKeyPressedRepeat(KeyboardKey.Backspace)) m_typed.Append('\b');
        if (IsKeyPressed(KeyboardKey.Enter)) m_typed.Append('\n');
    }

    public void Poll(InputFrame zFrame)
    {
        zFrame.MousePresent = true;
        zFrame.MousePosition = m_mouse;
        zFrame.MouseScrollDelta = m_scroll;
        m_scroll = Vector2.Zero;
        for (int i = 0; i < 3; i++)
        {
            zFrame.MouseHeld[i] = m_held[i];
            zFrame.MouseDown[i] = m_down[i];
            zFrame.MouseUp[i] = m_up[i];
        }
        Array.Clear(m_down);
        Array.Clear(m_up);
        zFrame.KeysHeld.Clear();
        zFrame.KeysHeld.UnionWith(m_keysHeld);
        zFrame.KeysDown.UnionWith(m_keysDown);
        zFrame.KeysUp.UnionWith(m_keysUp);
        m_keysDown.Clear();
        m_keysUp.Clear();
        zFrame.TypedText = m_typed.Length == 0 ? "" : m_typed.ToString();
        m_typed.Clear();
    }
}
