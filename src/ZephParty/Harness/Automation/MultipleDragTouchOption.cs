using System.Numerics;
using ZephParty.Engine.Scenes;

namespace ZephParty.Harness.Automation;

/// <summary>One drag between two points given as 0..1 of the screen.</summary>
public class MultipleDragTouchOption : Component
{
    public Vector2 startPosition;
    public Vector2 endPosition;
}
