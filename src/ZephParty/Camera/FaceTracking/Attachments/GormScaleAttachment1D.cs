using System.Numerics;
using ZephParty.Engine.Scenes;

namespace ZephParty.Camera.FaceTracking.Attachments;

/// <summary>Scales a part evenly by how far two nodes are apart compared with how far they were at set-up.</summary>
public class GormScaleAttachment1D : DerivedAttachment
{
    public Transform? scaleLinkA;
    public Transform? scaleLinkB;
    public Vector3 scaleLinkDefaultSeparation;
    public Vector3 defaultLocalScale;

    public override void DoSetup()
    {
        defaultLocalScale = Transform.LocalScale;
        if (scaleLinkA != null && scaleLinkB != null) scaleLinkDefaultSeparation = scaleLinkB.LocalPosition - scaleLinkA.LocalPosition;
    }

    public override void DoUpdate()
    {
        if (scaleLinkA == null || scaleLinkB == null) return;
        float reference = scaleLinkDefaultSeparation.Length();
        if (reference <= 0f) return;
        Transform.LocalScale = defaultLocalScale * ((scaleLinkB.LocalPosition - scaleLinkA.LocalPosition).Length() / reference);
    }
}
