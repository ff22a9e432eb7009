using ZephParty.Core.Infrastructure;
using ZephParty.Engine.Scenes;

namespace ZephParty.Camera.FaceTracking.Props;

/// <summary>One half of a prop set: templates that are cloned while the half shows and destroyed when it hides.</summary>
public abstract class FaceVisibilitySelectionBase
{
    public List<TemplateMatch> visualTemplates = new();
    public List<SceneObject> clones = new();
    public bool alreadyShowing;

    public abstract void Initialise();

    public abstract void DoUpdate();

    public virtual void DestroyClones()
    {
        foreach (var clone in clones)
            if (!clone.IsDestroyed) clone.Destroy();
        clones.Clear();
    }

    public virtual void ForceRemove() { }

    public void SetVisibility(bool zEnabled)
    {
        if (alreadyShowing == zEnabled) return;
        alreadyShowing = zEnabled;
        if (zEnabled)
        {
            InstantiateTemplates();
            Initialise();
        }
        else DestroyClones();
    }

    public void InstantiateTemplates()
    {
        foreach (var match in visualTemplates)
        {
            // A set built with a missing template or parent still shows the rest of itself.
            if (match.visualTemplate == null || match.parent == null || match.visualTemplate.IsDestroyed || match.parent.IsDestroyed) continue;
            var clone = match.visualTemplate.InstantiateClone(match.parent);
            clones.Add(clone);
            clone.SetActive(true);
        }
    }
}
