namespace ZephParty.Camera.FaceTracking.Props.PhysicalWalk;

/// <summary>How a follower keeps its starting offset from its source.</summary>
public enum eFreezeType
{
    DONT_FIX_INITIAL_RELATIVE_POSITION = 0,
    IN_WORLD_FRAME = 1,
    IN_SOURCE_LOCAL_FRAME = 2,
}
