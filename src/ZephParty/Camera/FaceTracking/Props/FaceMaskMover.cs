/*
 * Pins bones to tracked landmarks. InitialiseAnchors resolves each bind's landmark to a transform
 * found through the face detection root, and DoUpdate then writes that transform's position onto
 * the bone. While a landmark is unresolved or a bone is missing, the bind is skipped and the bone
 * stays put.
 */
using System.Numerics;
using ZephParty.Camera.FaceTracking.Attachments;
using ZephParty.Engine.Scenes;

namespace ZephParty.Camera.FaceTracking.Props;

/// <summary>Moves bones of a cloned prop onto the landmark markers they are bound to.</summary>
public class FaceMaskMover : FaceAnchorer
{
    [Serializable]
    public class BoneBind
    {
        public string name = "";
        public Transform? bindPoint;
        public eLandmark landmark;
        public Transform? bone;
        public Vector3 offsetInBindParent;

        public Transform? Bone { get => bone; set => bone = value; }

        public void Setup(Transform? zBindPoint)
        {
            bindPoint = zBindPoint;
            offsetInBindParent = Vector3.Zero;
        }

        public void Update()
        {
            if (bindPoint == null || bone == null) return;
            // The offset is added in the parent's frame before conversion, so it turns with the
            // parent; without one, local already is world.
            var local = bindPoint.LocalPosition + offsetInBindParent;
            bone.Position = bindPoint.Parent?.TransformPoint(local) ?? local;
        }
    }

    public List<BoneBind> binds = new();
    public GormLandmarkPlacer? placementSystem;

    public List<BoneBind> Binds => binds;

    public override void InitialiseAnchors()
    {
        placementSystem = FaceDetectionRootObject.Of(SceneObject)?.LandmarkAttachmentObject;
        foreach (var bind in binds) bind.Setup(placementSystem?.GetLandmark(bind.landmark)?.Transform);
    }

    public override void DoUpdate()
    {
        foreach (var bind in binds) bind.Update();
    }
}
