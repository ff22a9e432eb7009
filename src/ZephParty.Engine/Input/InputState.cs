/*
 * Answers components' input queries from one reused InputFrame, which each poll clears of edges,
 * touches, scroll and typed text and then has the source refill, so answers hold until the next
 * poll.
 */
using System.Numerics;

namespace ZephParty.Engine.Input;

/// <summary>The input of the current frame as components read it.</summary>
public sealed class InputState
{
    private readonly InputFrame frame = new();

    public IInputSource? Source { get; set; }

    public int TouchCount => frame.Touches.Count;
    public Touch GetTouch(int zIndex) => frame.Touches[zIndex];
    /// <summary>
    /// The live list, not a copy: the next poll empties and refills it, so copy whatever must
    /// outlast the frame.
    /// </summary>
    public IReadOnlyList<Touch> Touches => frame.Touches;
    public bool TouchSupported { get; set; } = true;
    public bool MultiTouchEnabled { get; set; } = true;

    public bool MousePresent => frame.MousePresent;
    public Vector2 MousePosition => frame.MousePosition;
    public Vector2 MouseScrollDelta => frame.MouseScrollDelta;
    /// <summary>
    /// An index outside 0 to 2 reads as not held, so button 3 gives false instead of overrunning
    /// the three-element array.
    /// </summary>
    public bool GetMouseButton(int zButton) => zButton is >= 0 and < 3 && frame.MouseHeld[zButton];
    public bool GetMouseButtonDown(int zButton) => zButton is >= 0 and < 3 && frame.MouseDown[zButton];
    public bool GetMouseButtonUp(int zButton) => zButton is >= 0 and < 3 && frame.MouseUp[zButton];

    public bool GetKey(KeyCode zKey) => frame.KeysHeld.Contains(zKey);
    public bool GetKeyDown(KeyCode zKey) => frame.KeysDown.Contains(zKey);
    public bool GetKeyUp(KeyCode zKey) => frame.KeysUp.Contains(zKey);
    public string InputString => frame.TypedText;

    /// <summary>Desktop has no on-screen keyboard; the physical keyboard types instead.</summary>
    public bool OnScreenKeyboardSupported { get; set; }
    /// <summary>No gyroscope on desktop.</summary>
    public bool GyroSupported { get; set; }
    public bool GyroEnabled { get; set; }
    public Quaternion GyroAttitude { get; set; } = Quaternion.Identity;

    internal void Poll()
    {
        // Clearing must come first, since sources append touches and key edges to what is there.
        // With no source, held state persists and edges stay empty.
        frame.Clear();
        Source?.Poll(frame);
    }
}
