using ZephParty.Engine.Scenes;

namespace ZephParty.Camera.FaceTracking;

/// <summary>The detector plug-in with the two result components that read it.</summary>
public class PluginBundle : Component
{
    public FaceDetectionPlugin? plugin;
    public FaceDetails? faceDetails;
    public FaceLandmarks? faceLandmarks;

    public FaceDetectionPlugin? Plugin => plugin;
    public FaceDetails? FaceDetails => faceDetails;
    public FaceLandmarks? FaceLandmarks => faceLandmarks;
}
