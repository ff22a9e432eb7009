/*
 * DoSetup projects the part onto the line from linkA to linkB and stores the proportion along it
 * and the remaining offset; DoUpdate rebuilds the position from both as the links move. DoSetup
 * must therefore run while the part and links are in their rest pose.
 */
using System.Numerics;
using ZephParty.Engine.Scenes;

namespace ZephParty.Camera.FaceTracking.Attachments;

/// <summary>Keeps a part at a fixed proportion along the line between two nodes, with its offset from there.</summary>
public class GormPositionAttachment1D : DerivedAttachment
{
    public Transform? linkA;
    public Transform? linkB;
    public bool affectX = true;
    public bool affectY = true;
    public bool affectZ = true;
    public float anchorPointProportionAlongSeparation;
    public Vector3 localOffsetFromAnchorPoint;

    public override void DoSetup()
    {
        if (linkA == null || linkB == null) return;
        var a = linkA.Position;
        var separation = linkB.Position - a;
        float length = separation.Length();
        // Links at the same spot give no direction to project on, so the stored proportion and
        // offset stay as they were.
        if (length <= 0f) return;
        var n = separation / length;
        float d = Vector3.Dot(Transform.Position - a, n);
        var anchor = a + d * n;
        // Not clamped, so a part beyond either link keeps its place there. Without a parent, links
        // at x 0 and 10 and a part at (4, 3, 0) give 0.4 and offset (0, 3, 0); moving linkB to x
        // 20 puts the part at (8, 3, 0).
        anchorPointProportionAlongSeparation = d / length;
        localOffsetFromAnchorPoint = Transform.LocalPosition - InParentSpace(anchor);
    }

    public override void DoUpdate()
    {
        if (linkA == null || linkB == null) return;
        var a = linkA.Position;
        var anchor = a + (linkB.Position - a) * anchorPointProportionAlongSeparation;
        var target = InParentSpace(anchor) + localOffsetFromAnchorPoint;
        var local = Transform.LocalPosition;
        Transform.LocalPosition = new Vector3(affectX ? target.X : local.X, affectY ? target.Y : local.Y, affectZ ? target.Z : local.Z);
    }

    private Vector3 InParentSpace(Vector3 zWorld) => Transform.Parent?.InverseTransformPoint(zWorld) ?? zWorld;
}
