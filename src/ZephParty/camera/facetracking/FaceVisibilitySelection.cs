namespace ZephParty.Camera.Facetracking;

/// <summary>The props proper of a set: cloned onto the head rig, with how strongly the face render morphs the face
/// and how opaque its overlay is while they show.</summary>
public class FaceVisibilitySelection : FaceVisibilitySelectionBase
{
    public float overlayOpacity;
    public bool useRelativeMorph;
    public float morphMultiplier = 1f;

    public float OverlayOpacity => overlayOpacity;
    public bool UseRelativeMorph => useRelativeMorph;
    public float MorphMultiplier => morphMultiplier;

    public override void Initialise() { }

    public override void DoUpdate() { }
}
