namespace ZephParty.Camera.FaceTracking.Diagnostics;

/// <summary>Shows or hides the marks on the head rig's attachment points with the debug visibility.</summary>
public class DebugRenderHeadAttachmentPoints : DebugRender
{
    public bool showing;
    public List<DebugFaceAttachmentMarker> attachmentPoints = new();

    /// <summary>Adds the marks below this object to the ones the scene gave it.</summary>
    public override void DoSetup()
    {
        foreach (var point in SceneObject.GetComponentsInChildren<DebugFaceAttachmentMarker>(true))
            if (!attachmentPoints.Contains(point)) attachmentPoints.Add(point);
    }

    public override void OnUpdate() => SetShowing(FaceDetectionRootObject.Of(SceneObject)?.DrawDebug == true);

    // Marks that sit elsewhere on the rig (not below this object) would stay lit when it is switched off.
    protected override void OnDisable() => SetShowing(false);

    private void SetShowing(bool zVisible)
    {
        if (zVisible == showing) return;
        showing = zVisible;
        foreach (var point in attachmentPoints) point?.SetVisibleState(zVisible);
    }
}
