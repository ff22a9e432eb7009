using ZephParty.Engine.Scenes;

namespace ZephParty.Camera.FaceTracking.Diagnostics;

/// <summary>A visible mark on an attachment point of the head rig.</summary>
public class DebugFaceAttachmentMarker : Component
{
    public void SetVisibleState(bool zVisible)
    {
        if (SceneObject.ActiveSelf != zVisible) SceneObject.SetActive(zVisible);
    }
}
