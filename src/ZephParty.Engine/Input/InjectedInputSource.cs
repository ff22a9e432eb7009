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
    private readonly InputEdgeBuffer m_edges = new();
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
        m_edges.Mouse = zPosition;
        return this;
    }

    public InjectedInputSource PressMouse(int zButton = 0)
    {
        m_edges.Held[zButton] = true;
        m_edges.Down[zButton] = true;
        return this;
    }

    public InjectedInputSource ReleaseMouse(int zButton = 0)
    {
        if (m_edges.Held[zButton]) m_edges.Up[zButton] = true;
        m_edges.Held[zButton] = false;
        return this;
    }

    public InjectedInputSource Scroll(Vector2 zDelta)
    {
        m_edges.Scroll += zDelta;
        return this;
    }

    public InjectedInputSource PressKey(KeyCode zKey)
    {
        if (m_edges.KeysHeld.Add(zKey)) m_edges.KeysDown.Add(zKey);
        return this;
    }

    public InjectedInputSource ReleaseKey(KeyCode zKey)
    {
        if (m_edges.KeysHeld.Remove(zKey)) m_edges.KeysUp.Add(zKey);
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
        m_edges.Flush(zFrame);
        zFrame.TypedText = m_typed;
        m_typed = "";
    }
}
