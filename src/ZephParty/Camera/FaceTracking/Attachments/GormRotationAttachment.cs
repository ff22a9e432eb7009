using ZephParty.Engine.Mathx;
using ZephParty.Engine.Scenes;

namespace ZephParty.Camera.FaceTracking.Attachments;

/// <summary>Turns a part about its forward axis so its up axis points toward a node.</summary>
public class GormRotationAttachment : DerivedAttachment
{
    public Transform? pointUpVectorAt;

    public override void DoSetup() { }

    public override void DoUpdate()
    {
        if (pointUpVectorAt == null) return;
        var up = pointUpVectorAt.Position - Transform.Position;
        Transform.Rotation = EngineMath.LookRotation(Transform.Forward, up);
    }
}
