using System.Numerics;
using ZephParty.Engine.Input;

namespace ZephParty.Core.Infrastructure;

/// <summary>The app's record of one touch in one frame. A struct, so reading touches every frame allocates nothing.</summary>
public struct ZEPHTouch
{
    public int fingerId;
    public TouchPhase phase;
    /// <summary>Screen position in pixels.</summary>
    public Vector2 position;
    public int tapCount;

    public ZEPHTouch(int zFingerId, TouchPhase zPhase, Vector2 zPosition, int zTapCount)
    {
        fingerId = zFingerId;
        phase = zPhase;
        position = zPosition;
        tapCount = zTapCount;
    }

    public static ZEPHTouch FromTouch(Touch zTouch) => new(zTouch.FingerId, zTouch.Phase, zTouch.Position, zTouch.TapCount);
}
