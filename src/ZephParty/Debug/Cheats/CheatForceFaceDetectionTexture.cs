using ZephParty.Camera.FaceTracking;
using ZephParty.Engine.Media;
using ZephParty.Engine.Scenes;

namespace ZephParty.Debug.Cheats;

/// <summary>Holds a debug texture and the face-tracking sampler it was meant for; it does nothing with them.</summary>
public class CheatForceFaceDetectionTexture : Component
{
    public Texture2D? debugTexture;
    public FaceDetectionAsynchronousTextureSampleObject? sampleObject;
}
