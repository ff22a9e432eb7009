using System.Numerics;

namespace ZephParty.Engine.Input;

/// <summary>The input of the current frame as components read it.</summary>
public sealed class InputState
{
    private readonly InputFrame m_frame = new();

    public IInputSource? Source { get; set; }

    public int TouchCount => m_frame.Touches.Count;
    public Touch GetTouch(int zIndex) => m_frame.Touches[zIndex];
    public IReadOnlyList<Touch> Touches => m_frame.Touches;
    public bool TouchSupported { get; set; } = true;
    public bool MultiTouchEnabled { get; set; } = true;

    public bool MousePresent => m_frame.MousePresent;
    public Vector2 MousePosition => m_frame.MousePosition;
    public Vector2 MouseScrollDelta => m_frame.MouseScrollDelta;
    public bool GetMouseButton(int zButton) => zButton is >= 0 and < 3 && m_frame.MouseHeld[zButton];
    public bool GetMouseButtonDown(int zButton) => zButton is >= 0 and < 3 && m_frame.MouseDown[zButton];
    public bool GetMouseButtonUp(int zButton) => zButton is >= 0 and < 3 && m_frame.MouseUp[zButton];

    public bool GetKey(KeyCode zKey) => m_frame.KeysHeld.Contains(zKey);
    public bool GetKeyDown(KeyCode zKey) => m_frame.KeysDown.Contains(zKey);
    public bool GetKeyUp(KeyCode zKey) => m_frame.KeysUp.Contains(zKey);
    public string InputString => m_frame.TypedText;

    /// <summary>Desktop has no on-screen keyboard; the physical keyboard types instead.</summary>
    public bool OnScreenKeyboardSupported { get; set; }
    /// <summary>No gyroscope on desktop.</summary>
    public bool GyroSupported { get; set; }
    public bool GyroEnabled { get; set; }
    public Quaternion GyroAttitude { get; set; } = Quaternion.Identity;

    internal void Poll()
    {
        m_frame.Clear();
        Source?.Poll(m_frame);
    }
}
