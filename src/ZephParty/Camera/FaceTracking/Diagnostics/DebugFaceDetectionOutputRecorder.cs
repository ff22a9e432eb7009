using ZephParty.Engine.Scenes;

namespace ZephParty.Camera.FaceTracking.Diagnostics;

/// <summary>Marks a diagnostics scene whose detector output is to be recorded; it has no behaviour of its own.</summary>
public class DebugFaceDetectionOutputRecorder : Component
{
}
