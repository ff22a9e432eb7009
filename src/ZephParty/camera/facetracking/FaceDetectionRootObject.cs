using ZephParty.Core.Infrastructure;

namespace ZephParty.Camera.Facetracking;

/// <summary>Seam: the face tracking feature runs detection from here.</summary>
public class FaceDetectionRootObject : SingletonBehaviour<FaceDetectionRootObject>
{
    public bool IsFaceDetectionRunning => false;
}
