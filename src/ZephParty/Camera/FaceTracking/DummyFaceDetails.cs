using System.Numerics;
using ZephParty.Engine.Mathx;

namespace ZephParty.Camera.FaceTracking;

/// <summary>Fixed face details for test scenes: the rectangle and result set in the scene.</summary>
public class DummyFaceDetails : FaceDetails
{
    public eFaceDetectionResult result;
    public Rect face;

    public override void HarvestFaceDetails()
    {
        var centre = new Vector2(face.X + face.Width / 2f, face.Y + face.Height / 2f);
        Current = Current with { facePos = centre, faceWidth = face.Width, faceHeight = face.Height, detectionResult = result };
    }
}
