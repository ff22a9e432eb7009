using ZephParty.Engine.Scenes;

namespace ZephParty.Camera.FaceTracking.Diagnostics;

/// <summary>A debug drawing of what the tracker sees, shown only while the face visibility draws debug points.</summary>
public abstract class DebugRender : Component
{
    public abstract void DoSetup();

    public abstract void OnUpdate();

    public void DoUpdate()
    {
        bool visible = FaceDetectionRootObject.Of(SceneObject)?.DrawDebug == true;
        if (SceneObject.ActiveSelf != visible) SceneObject.SetActive(visible);
        if (visible) OnUpdate();
    }
}
