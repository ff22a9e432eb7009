namespace ZephParty.Camera.Facetracking;

/// <summary>Shows or hides the marks on the head rig's attachment points with the debug visibility.</summary>
public class DebugRenderHeadAttachmentPoints : DebugRender
{
    public bool showing;
    public List<DebugFaceAttachmentMarker> attachmentPoints = new();

    public override void DoSetup() => SceneObject.GetComponentsInChildren(attachmentPoints, true);

    public override void OnUpdate()
    {
        bool visible = FaceDetectionRootObject.Of(SceneObject)?.DrawDebug == true;
        if (visible == showing) return;
        showing = visible;
        foreach (var point in attachmentPoints) point.SetVisibleState(visible);
    }
}
