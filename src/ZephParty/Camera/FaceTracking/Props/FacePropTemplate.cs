using ZephParty.Engine.Scenes;

namespace ZephParty.Camera.FaceTracking.Props;

/// <summary>One object of a prop set to clone, and the object to clone it under (the head rig or the camera).</summary>
public class FacePropTemplate
{
    public SceneObject? visualTemplate;
    public SceneObject? parent;
}
