namespace ZephParty.Camera.SmallCamera;

/// <summary>The small camera overlay has no writable fields of its own.</summary>
public interface IWritableSmallCameraOverlayState
{
}
