using ZephParty.Engine.Scenes;

namespace ZephParty.Camera.FaceTracking;

/// <summary>A visual template of a prop set and the object its clone goes under.</summary>
public class TemplateMatch
{
    public SceneObject? visualTemplate;
    public SceneObject? parent;

    public TemplateMatch() { }

    public TemplateMatch(SceneObject? zVisualTemplate, SceneObject? zParent)
    {
        visualTemplate = zVisualTemplate;
        parent = zParent;
    }
}
