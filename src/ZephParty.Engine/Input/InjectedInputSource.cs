using System.Numerics;

namespace ZephParty.Engine.Input;

/// <summary>
/// Input made by code: tests and automation say what the next frame sees. Touches are one-shot (the frame after,
/// the list is empty unless set again); held mouse buttons, keys and the mouse position carry over; a press and a
/// release made before the same poll both reach that frame, as a quick click does.
/// </summary>
public sealed class InjectedInputSource : IInputSource
{
    private readonly List<Touch> touches = new();
    private readonly InputEdgeBuffer edges = new();
    private string typed = "";

    public bool MousePresent { get; set; } = true;

    /// <summary>The touches of the next frame (several fingers at once), in device order.</summary>
    public InjectedInputSource SetTouches(params Touch[] zTouches)
    {
        touches.Clear();
        touches.AddRange(zTouches);
        return this;
    }

    public InjectedInputSource MoveMouse(Vector2 zPosition)
    {
        edges.Mouse = zPosition;
        return this;
    }

    public InjectedInputSource PressMouse(int zButton = 0)
    {
        edges.Held[zButton] = true;
        edges.Down[zButton] = true;
        return this;
    }

    public InjectedInputSource ReleaseMouse(int zButton = 0)
    {
        if (edges.Held[zButton]) edges.Up[zButton] = true;
        edges.Held[zButton] = false;
        return this;
    }

    public InjectedInputSource Scroll(Vector2 zDelta)
    {
        edges.Scroll += zDelta;
        return this;
    }

    public InjectedInputSource PressKey(KeyCode zKey)
    {
        if (edges.KeysHeld.Add(zKey)) edges.KeysDown.Add(zKey);
        return this;
    }

    public InjectedInputSource ReleaseKey(KeyCode zKey)
    {
        if (edges.KeysHeld.Remove(zKey)) edges.KeysUp.Add(zKey);
        return this;
    }

    /// <summary>Press and release in one frame.</summary>
    public InjectedInputSource TapKey(KeyCode zKey) => PressKey(zKey).ReleaseKey(zKey);

    public InjectedInputSource Type(string zText)
    {
        typed += zText;
        return this;
    }

    public void Poll(InputFrame zFrame)
    {
        zFrame.Touches.AddRange(touches);
        touches.Clear();
        zFrame.MousePresent = MousePresent;
        edges.Flush(zFrame);
        zFrame.TypedText = typed;
        typed = "";
    }
}
