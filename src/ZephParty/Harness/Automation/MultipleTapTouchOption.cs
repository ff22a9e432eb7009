using System.Numerics;
using ZephParty.Engine.Scenes;

namespace ZephParty.Harness.Automation;

/// <summary>One possible tap; no spoof uses it.</summary>
public class MultipleTapTouchOption : Component
{
    public Vector2 tapPosition;

    public Vector2 TapPosition { get => tapPosition; set => tapPosition = value; }
}
