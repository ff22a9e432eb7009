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

    private readonly InputEdgeBuffer m_edges = new();
    private readonly StringBuilder m_typed = new();

    /// <summary>Reads the window's state after a poll and keeps every edge seen since the last frame.</summary>
    public void Sample()
    {
        int height = GetScreenHeight();
        var m = GetMousePosition();
        m_edges.Mouse = new Vector2(m.X, height - m.Y);
        m_edges.Scroll += GetMouseWheelMoveV();
        for (int i = 0; i < BUTTONS.Length; i++)
        {
            bool now = IsMouseButtonDown(BUTTONS[i]);
            if (now && !m_edges.Held[i]) m_edges.Down[i] = true;
            if (!now && m_edges.Held[i]) m_edges.Up[i] = true;
            // An edge that came and went inside one poll.
            if (IsMouseButtonPressed(BUTTONS[i])) m_edges.Down[i] = true;
            if (IsMouseButtonReleased(BUTTONS[i])) m_edges.Up[i] = true;
            m_edges.Held[i] = now;
        }
        foreach (var (engine, window) in RaylibKeyMap.KEYS)
        {
            bool now = IsKeyDown(window);
            bool was = m_edges.KeysHeld.Contains(engine);
            if ((now && !was) || IsKeyPressed(window)) m_edges.KeysDown.Add(engine);
            if ((!now && was) || IsKeyReleased(window)) m_edges.KeysUp.Add(engine);
            if (now) m_edges.KeysHeld.Add(engine);
            else m_edges.KeysHeld.Remove(engine);
        }
        for (int c = GetCharPressed(); c != 0; c = GetCharPressed())
            if (c >= 32) m_typed.Append(char.ConvertFromUtf32(c));
        if (IsKeyPressed(KeyboardKey.Backspace) || IsKeyPressedRepeat(KeyboardKey.Backspace)) m_typed.Append('\b');
        if (IsKeyPressed(KeyboardKey.Enter)) m_typed.Append('\n');
    }

    public void Poll(InputFrame zFrame)
    {
        zFrame.MousePresent = true;
        m_edges.Flush(zFrame);
        zFrame.TypedText = m_typed.Length == 0 ? "" : m_typed.ToString();
        m_typed.Clear();
    }
}
