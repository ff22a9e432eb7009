namespace ZephParty.Camera.Facetracking;

/// <summary>The scene's content for one prop type: what is cloned onto the head rig (props) and elsewhere
/// (effects), how the face is morphed and how opaque its overlay is, and the name the effects screen shows.</summary>
public class FacePropSetTemplate
{
    public ePropType propType = ePropType.INVALID;
    public string readableName = "";
    public List<FacePropTemplate> props = new();
    public List<FacePropTemplate> effects = new();
    public float overlayOpacity;
    public bool useRelativeMorph = true;
    public float morphMultiplier = 1f;

    public ePropType PropType => propType;
    public string ReadableName => readableName;
}
