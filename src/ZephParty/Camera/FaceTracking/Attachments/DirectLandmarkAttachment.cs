/*
 * Looks up one landmark's marker in DoSetup and follows it in each DoUpdate, with a switch for
 * each of position, rotation and scale.
 */
using System.Numerics;
using ZephParty.Engine.Scenes;

namespace ZephParty.Camera.FaceTracking.Attachments;

/// <summary>Copies the position, rotation and scale of one landmark marker.</summary>
public class DirectLandmarkAttachment : DerivedAttachment
{
    public eLandmark landmark;
    public bool followPosition = true;
    public bool followRotation = true;
    public bool followScale = true;
    public Transform? targetTransform;

    public override void DoSetup()
    {
        // The placer finds markers in its places list, which its own DoSetup fills, so that has to
        // run first. If the root, placer or marker is missing, the target stays null and DoUpdate
        // leaves this part where it is.
        var placer = FaceDetectionRootObject.Of(SceneObject)?.LandmarkAttachmentObject;
        targetTransform = placer?.GetLandmark(landmark)?.Transform;
    }

    public override void DoUpdate()
    {
        var target = targetTransform;
        if (target == null) return;
        if (followPosition) Transform.Position = target.Position;
        if (followRotation) Transform.Rotation = target.Rotation;
        if (followScale)
        {
            var scale = target.LossyScale;
            var parent = Transform.Parent;
            Transform.LocalScale = parent == null ? scale : Vector3.TransformNormal(scale, parent.LocalToWorldMatrix);
        }
    }
}
