/*
 * Stretches a part in x and y as two pairs of nodes move apart or together. DoSetup stores the
 * part's scale and the pairs' separations as the rest state, so it must run while the nodes are in
 * their rest pose; DoUpdate then scales each axis by its current separation over the stored one.
 * An axis with a missing node or a zero rest separation keeps its present scale.
 */
using System.Numerics;
using ZephParty.Engine.Scenes;

namespace ZephParty.Camera.FaceTracking.Attachments;

/// <summary>Scales a part's width and height by two pairs of nodes, measured flat (z ignored).</summary>
public class GormScaleAttachment2D : DerivedAttachment
{
    public Transform? xScaleLinkA;
    public Transform? xScaleLinkB;
    public Transform? yScaleLinkA;
    public Transform? yScaleLinkB;
    public Vector3 xScaleLinkDefaultSeparation;
    public Vector3 yScaleLinkDefaultSeparation;
    public Vector3 defaultLocalScale;

    public override void DoSetup()
    {
        defaultLocalScale = Transform.LocalScale;
        if (xScaleLinkA != null && xScaleLinkB != null) xScaleLinkDefaultSeparation = Flat(xScaleLinkA, xScaleLinkB);
        if (yScaleLinkA != null && yScaleLinkB != null) yScaleLinkDefaultSeparation = Flat(yScaleLinkA, yScaleLinkB);
    }

    public override void DoUpdate()
    {
        var scale = Transform.LocalScale;
        // Multiplying the stored scale, not the current one, stops the ratio compounding: rest 2,
        // now 3 and default 1.5 give 3 / 2 * 1.5 = 2.25 on every update.
        if (xScaleLinkA != null && xScaleLinkB != null && xScaleLinkDefaultSeparation.Length() > 0f)
            scale.X = Flat(xScaleLinkA, xScaleLinkB).Length() / xScaleLinkDefaultSeparation.Length() * defaultLocalScale.X;
        if (yScaleLinkA != null && yScaleLinkB != null && yScaleLinkDefaultSeparation.Length() > 0f)
            scale.Y = Flat(yScaleLinkA, yScaleLinkB).Length() / yScaleLinkDefaultSeparation.Length() * defaultLocalScale.Y;
        Transform.LocalScale = scale;
    }

    private static Vector3 Flat(Transform zA, Transform zB)
    {
        var d = zB.LocalPosition - zA.LocalPosition;
        return new Vector3(d.X, d.Y, 0f);
    }
}
