namespace ZephParty.Camera.FaceTracking.Props;

/// <summary>The effects of a prop set (for example on the camera): only cloned and destroyed.</summary>
public class FaceVisibilitySelectionEffects : FaceVisibilitySelectionBase
{
    public override void Initialise() { }

    public override void DoUpdate() { }
}
