using System.Numerics;
using ZephParty.Engine.Scenes;

namespace ZephParty.Engine.Gui;

/// <summary>What the toolkit knows about one touch (or mouse button) while it is down.</summary>
public sealed class GuiTouchRecord
{
    public int TouchId { get; internal set; }
    public Vector2 Position { get; internal set; }
    /// <summary>Movement since the previous frame, in pixels.</summary>
    public Vector2 Delta { get; internal set; }
    /// <summary>Movement since the touch went down, in pixels.</summary>
    public Vector2 TotalDelta { get; internal set; }
    public Vector2 PressPosition { get; internal set; }
    /// <summary>The object the touch went down on.</summary>
    public SceneObject? Pressed { get; internal set; }
    /// <summary>The object under the touch now.</summary>
    public SceneObject? Current { get; internal set; }
    public bool DragStarted { get; internal set; }
    /// <summary>Whether the release will still count as a click.</summary>
    public bool ClickAllowed { get; internal set; }
    public float PressTime { get; internal set; }
    internal int LastSeenFrame;
}
