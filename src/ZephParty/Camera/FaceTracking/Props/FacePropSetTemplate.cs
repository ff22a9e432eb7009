namespace ZephParty.Camera.FaceTracking.Props;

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

    /// <summary>The face visibility's set for this content.</summary>
    public FaceVisibilitySelectionContainer ToContainer()
    {
        var container = new FaceVisibilitySelectionContainer
        {
            propType = propType,
            props = new FaceVisibilitySelection { overlayOpacity = overlayOpacity, useRelativeMorph = useRelativeMorph, morphMultiplier = morphMultiplier },
        };
        foreach (var t in props) container.props.visualTemplates.Add(new TemplateMatch(t.visualTemplate, t.parent));
        foreach (var t in effects) container.effects.visualTemplates.Add(new TemplateMatch(t.visualTemplate, t.parent));
        return container;
    }
}
