namespace ZephParty.Camera;

// Seam: the camera feature fixes the rest of the members.
public enum eCameraFacingDirection
{
    NONE = 0,
    FRONT_FACING = 1,
}
