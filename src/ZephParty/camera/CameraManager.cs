namespace ZephParty.Camera;

// Seam: the camera feature owns the capture and its state; until it exists no camera is found.
/// <summary>The camera capture's state.</summary>
public static class CameraManager
{
    public enum eState
    {
        NOT_INITIALISED = 0,
        INITIALISING = 1,
        PLAYING = 2,
        INITIALISED_PAUSED = 3,
        NO_CAMERAS_INVALID = 4,
    }

    public static eState State => eState.NO_CAMERAS_INVALID;

    /// <summary>Stops the capture at once. Seam: nothing runs until the camera feature lands.</summary>
    public static void ForceStop()
    {
    }
}
