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

    private readonly InputEdgeBuffer edges = new();
    private readonly StringBuilder typed = new();
    private readonly Dictionary<KeyboardKey, KeyCode> keysByWindowKey = RaylibKeyMap.KEYS.ToDictionary(zK => zK.Window, zK => zK.Engine);
    private readonly int[] serverReleases = new int[X11ButtonEventWatch.BUTTON_COUNT];
    private readonly int[] seenReleases = new int[X11ButtonEventWatch.BUTTON_COUNT];
    private X11ButtonEventWatch? watch;
    private bool watchTried;

    /// <summary>Reads the window's state after a poll and keeps every edge seen since the last frame.</summary>
    public void Sample()
    {
        int height = GetScreenHeight();
        var m = GetMousePosition();
        edges.Mouse = new Vector2(m.X, height - m.Y);
        edges.Scroll += GetMouseWheelMoveV();
        EnsureWatch();
        // Only clicks while the cursor is over the window are ours.
        watch?.Drain(serverReleases, IsCursorOnScreen());
        for (int i = 0; i < BUTTONS.Length; i++)
        {
            bool now = IsMouseButtonDown(BUTTONS[i]);
            bool down = (now && !edges.Held[i]) || IsMouseButtonPressed(BUTTONS[i]);
            bool up = (!now && edges.Held[i]) || IsMouseButtonReleased(BUTTONS[i]);
            if (up) seenReleases[i] = Math.Max(seenReleases[i] + 1, serverReleases[i]);
            else if (!down && !now && serverReleases[i] > seenReleases[i])
            {
                // The server saw a whole click the window library merged away: hand it on as both edges.
                down = up = true;
                seenReleases[i] = serverReleases[i];
            }
            if (down) edges.Down[i] = true;
            if (up) edges.Up[i] = true;
            edges.Held[i] = now;
        }
        foreach (var (engine, window) in RaylibKeyMap.KEYS)
        {
            bool now = IsKeyDown(window);
            bool was = edges.KeysHeld.Contains(engine);
            if ((now && !was) || IsKeyPressed(window)) edges.KeysDown.Add(engine);
            if ((!now && was) || IsKeyReleased(window)) edges.KeysUp.Add(engine);
            if (now) edges.KeysHeld.Add(engine);
            else edges.KeysHeld.Remove(engine);
        }
        // The pressed-key queue keeps a tap whose press and release came inside one poll.
        for (var key = (KeyboardKey)GetKeyPressed(); key != KeyboardKey.Null; key = (KeyboardKey)GetKeyPressed())
        {
            if (!keysByWindowKey.TryGetValue(key, out var engine)) continue;
            edges.KeysDown.Add(engine);
            if (!IsKeyDown(key)) edges.KeysUp.Add(engine);
        }
        for (int c = GetCharPressed(); c != 0; c = GetCharPressed())
            if (c >= 32) typed.Append(char.ConvertFromUtf32(c));
        if (IsKeyPressed(KeyboardKey.Backspace) || IsKeyPressedRepeat(KeyboardKey.Backspace)) typed.Append('\b');
        if (IsKeyPressed(KeyboardKey.Enter)) typed.Append('\n');
    }

    /// <summary>Sleeps until input comes or the time is up, whichever is first (only the time where the X
    /// server's events cannot be heard); true when input came.</summary>
    public bool WaitForInput(double zSeconds)
    {
        EnsureWatch();
        if (watch != null) return watch.WaitForInput(zSeconds);
        X11ButtonEventWatch.Sleep(zSeconds);
        return false;
    }

    private void EnsureWatch()
    {
        if (watchTried) return;
        watchTried = true;
        watch = X11ButtonEventWatch.TryOpen(out var reason);
        if (watch == null) EngineLog.Log("Mouse buttons are read from the window's polled state only: " + reason);
    }

    public void Poll(InputFrame zFrame)
    {
        zFrame.MousePresent = true;
        edges.Flush(zFrame);
        zFrame.TypedText = typed.Length == 0 ? "" : typed.ToString();
        typed.Clear();
    }

    public void Dispose()
    {
        watch?.Dispose();
        watch = null;
    }
}
