using ZephParty.Engine.Scenes;

namespace ZephParty.Camera.FaceTracking.Attachments;

/// <summary>Marks a node of the head rig as the marker of one landmark.</summary>
public class LandmarkPlace : Component
{
    public eLandmark place;

    public eLandmark Landmark => place;
}
