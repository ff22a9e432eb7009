using System.Numerics;

namespace ZephParty.Engine.Input;

/// <summary>
/// Input made by code: tests and automation say what the next frame sees. Touches are one-shot (the frame after,
/// the list is empty unless set again); held mouse buttons, keys and the mouse position carry over; a press and a
/// release made before the same poll both reach that frame, as a quick click does.
/// </summary>
public sealed class InjectedInputSource : IInputSource
{
    private readonly List<Touch> m_touches = new();
    private readonly bool[] m_held = new bool[3];
    private readonly bool[] m_down = new bool[3];
    private readonly bool[] m_up = new bool[3];
    private readonly HashSet<KeyCode> m_keysHeld = new();
    private readonly HashSet<KeyCode> m_keysDown = new();
    private readonly HashSet<KeyCode> m_keysUp = new();
    private Vector2 m_mouse;
    private Vector2 m_scroll;
    private string m_typed = "";

    public bool MousePresent { get; set; } = true;

    /// <summary>The touches of the next frame (several fingers at once), in device order.</summary>
    public InjectedInputSource SetTouches(params Touch[] zTouches)
    {
        m_touches.Clear();
        m_touches.AddRange(zTouches);
        return this;
    }

    public InjectedInputSource MoveMouse(Vector2 zPosition)
    {
        m_mouse = zPosition;
        return this;
    }

    public InjectedInputSource PressMouse(int zButton = 0)
    {
        m_held[zButton] = true;
        m_down[zButton] = true;
        return this;
    }

    public InjectedInputSource ReleaseMouse(int zButton = 0)
    {
        if (m_held[zButton]) m_up[zButton] = true;
        m_held[zButton] = false;
        return this;
    }

    public InjectedInputSource Scroll(Vector2 zDelta)
    {
        m_scroll += zDelta;
        return this;
    }

    public InjectedInputSource PressKey(KeyCode zKey)
    {
        if (m_keysHeld.Add(zKey)) m_keysDown.Add(zKey);
        return this;
    }

    public InjectedInputSource ReleaseKey(KeyCode zKey)
    {
        if (m_keysHeld.Remove(zKey)) m_keysUp.Add(zKey);
        return this;
    }

    /// <summary>Press and release in one frame.</summary>
    public InjectedInputSource TapKey(KeyCode zKey) => PressKey(zKey).ReleaseKey(zKey);

    public InjectedInputSource Type(string zText)
    {
        m_typed += zText;
        return this;
    }

    public void Poll(InputFrame zFrame)
    {
        zFrame.Touches.AddRange(m_touches);
        m_touches.Clear();
        zFrame.MousePresent = MousePresent;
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
        zFrame.TypedText = m_typed;
        m_typed = "";
    }
}
