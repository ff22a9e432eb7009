using ZephParty.Camera.FaceTracking.Diagnostics;
using ZephParty.Engine.Media;
using ZephParty.Engine.Rendering;
using ZephParty.Engine.Scenes;

namespace ZephParty.Debug.Tools;

/// <summary>The set-up of a movie-fed detection run: the camera and quad that play the movie, the material the
/// detector samples, and the recorder of its output. It does nothing by itself.</summary>
public class DebugMovieSampler : Component
{
    public SceneCamera? movieCamera;
    public Material? movieMaterial;
    public SceneObject? movieTextureQuad;
    public Material? sampleOutputMaterial;
    public DebugFaceDetectionOutputRecorder? outputRecorder;
}
