using ZephParty.Engine.Scenes;

namespace ZephParty.Camera.FaceTracking.Attachments;

/// <summary>Binds parts of a cloned face prop to the head rig's landmark markers: set up once when the prop is
/// cloned, then updated by the prop selection in every frame.</summary>
public abstract class FaceAnchorer : Component
{
    public abstract void InitialiseAnchors();

    public abstract void DoUpdate();
}
