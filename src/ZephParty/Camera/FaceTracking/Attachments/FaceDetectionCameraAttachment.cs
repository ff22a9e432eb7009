/*
 * Finds the camera props node once in DoSetup, then copies its world position and rotation in each
 * DoUpdate, leaving scale alone; without a node the part stays put.
 */
using ZephParty.Engine.Scenes;

namespace ZephParty.Camera.FaceTracking.Attachments;

/// <summary>Keeps a part at the root's camera props node.</summary>
public class FaceDetectionCameraAttachment : DerivedAttachment
{
    public Transform? targetTransform;

    public override void DoSetup() => targetTransform = FaceDetectionRootObject.Of(SceneObject)?.CameraPropsContainer;

    public override void DoUpdate()
    {
        if (targetTransform == null) return;
        Transform.Position = targetTransform.Position;
        Transform.Rotation = targetTransform.Rotation;
    }
}
