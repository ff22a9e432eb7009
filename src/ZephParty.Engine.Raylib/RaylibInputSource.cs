using System.Numerics;
using System.Text;
using Raylib_cs;
using ZephParty.Engine.Input;
using ZephParty.Engine.Platform;
using static Raylib_cs.Raylib;

namespace ZephParty.Engine.Raylib;

/// <summary>
/// Input read from the window. The host samples after every poll of the window's events (several times between
/// frames), so a press and release that fall between two frames still reach the next frame as both edges. The
/// window library merges a press and release that reach it inside one poll, so two more sources fill in: its queue
/// of pressed keys for key taps, and the X server's own button events (<see cref="X11ButtonEventWatch"/>) for
/// clicks. The mouse is reported as the mouse, never as a touch; positions count from the bottom-left of the
/// window.
/// </summary>
public sealed class RaylibInputSource : IInputSource, IDisposable
{
    private static readonly MouseButton[] BUTTONS = { MouseButton.Left, MouseButton.Right, MouseButton.Middle };

    private readonly InputEdgeBuffer m_edges = new();
    private readonly StringBuilder m_typed = new();
    private readonly Dictionary<KeyboardKey, KeyCode> m_keysByWindowKey = RaylibKeyMap.KEYS.ToDictionary(k => k.Window, k => k.Engine);
    private readonly int[] m_serverReleases = new int[X11ButtonEventWatch.BUTTON_COUNT];
    private readonly int[] m_seenReleases = new int[X11ButtonEventWatch.BUTTON_COUNT];
    private X11ButtonEventWatch? m_watch;
    private bool m_watchTried;

    /// <summary>Reads the window's state after a poll and keeps every edge seen since the last frame.</summary>
    public void Sample()
    {
        int height = GetScreenHeight();
        var m = GetMousePosition();
        m_edges.Mouse = new Vector2(m.X, height - m.Y);
        m_edges.Scroll += GetMouseWheelMoveV();
        EnsureWatch();
        // Only clicks while the cursor is over the window are ours.
        m_watch?.Drain(m_serverReleases, IsCursorOnScreen());
        for (int i = 0; i < BUTTONS.Length; i++)
        {
            bool now = IsMouseButtonDown(BUTTONS[i]);
            bool down = (now && !m_edges.Held[i]) || IsMouseButtonPressed(BUTTONS[i]);
            bool up = (!now && m_edges.Held[i]) || IsMouseButtonReleased(BUTTONS[i]);
            if (up) m_seenReleases[i] = Math.Max(m_seenReleases[i] + 1, m_serverReleases[i]);
            else if (!down && !now && m_serverReleases[i] > m_seenReleases[i])
            {
                // The server saw a whole click the window library merged away: hand it on as both edges.
                down = up = true;
                m_seenReleases[i] = m_serverReleases[i];
            }
            if (down) m_edges.Down[i] = true;
            if (up) m_edges.Up[i] = true;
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
        // The pressed-key queue keeps a tap whose press and release came inside one poll.
        for (var key = (KeyboardKey)GetKeyPressed(); key != KeyboardKey.Null; key = (KeyboardKey)GetKeyPressed())
        {
            if (!m_keysByWindowKey.TryGetValue(key, out var engine)) continue;
            m_edges.KeysDown.Add(engine);
            if (!IsKeyDown(key)) m_edges.KeysUp.Add(engine);
        }
        for (int c = GetCharPressed(); c != 0; c = GetCharPressed())
            if (c >= 32) m_typed.Append(char.ConvertFromUtf32(c));
        if (IsKeyPressed(KeyboardKey.Backspace) || IsKeyPressedRepeat(KeyboardKey.Backspace)) m_typed.Append('\b');
        if (IsKeyPressed(KeyboardKey.Enter)) m_typed.Append('\n');
    }

    /// <summary>Sleeps until input comes or the time is up, whichever is first (only the time where the X
    /// server's events cannot be heard); true when input came.</summary>
    public bool WaitForInput(double zSeconds)
    {
        EnsureWatch();
        if (m_watch != null) return m_watch.WaitForInput(zSeconds);
        X11ButtonEventWatch.Sleep(zSeconds);
        return false;
    }

    private void EnsureWatch()
    {
        if (m_watchTried) return;
        m_watchTried = true;
        m_watch = X11ButtonEventWatch.TryOpen(out var reason);
        if (m_watch == null) EngineLog.Log("Mouse buttons are read from the window's polled state only: " + reason);
    }

    public void Poll(InputFrame zFrame)
    {
        zFrame.MousePresent = true;
        m_edges.Flush(zFrame);
        zFrame.TypedText = m_typed.Length == 0 ? "" : m_typed.ToString();
        m_typed.Clear();
    }

    public void Dispose()
    {
        m_watch?.Dispose();
        m_watch = null;
    }
}
