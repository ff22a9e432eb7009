using ZephParty.Engine.Scenes;

namespace ZephParty.Gui.Widgets;

/// <summary>A link in the chain of containers above an element; one refusal anywhere up the chain refuses
/// every element below it.</summary>
public class GuiInteractiveElementViewContainer : Component, IGuiInteractiveElement
{
    protected bool isInteractivityEnabled = true;

    /// <summary>The nearest container on an ancestor object; set by the scene or found when created.</summary>
    public GuiInteractiveElementViewContainer? container;

    public virtual void EnableInteractivity() => isInteractivityEnabled = true;

    public virtual void DisableInteractivity() => isInteractivityEnabled = false;

    public virtual bool IsInteractivityEnabled => isInteractivityEnabled;

    public virtual bool IsAllowingInteraction
    {
        get
        {
            if (IsDestroyed || !SceneObject.ActiveInHierarchy) return false;
            if (!isInteractivityEnabled) return false;
            var parent = LiveContainer;
            return parent == null || (parent.IsAllowingInteraction && !parent.IsChildInteractionBlocked(this));
        }
    }

    public virtual bool IsChildInteractionBlocked(IGuiInteractiveElement zChild) => false;

    public bool IsChildAllowedToInteract(IGuiInteractiveElement zChild) => IsAllowingInteraction && !IsChildInteractionBlocked(zChild);

    public void EnsureInteractivitySet(bool zShouldBeEnabled)
    {
        if (isInteractivityEnabled == zShouldBeEnabled) return;
        if (zShouldBeEnabled) EnableInteractivity();
        else DisableInteractivity();
    }

    protected override void Awake() => container ??= FindParentContainer(SceneObject);

    // Views built in code may parent an object after adding its components; one more look before the first
    // frame finds the container then.
    protected override void Start() => container ??= FindParentContainer(SceneObject);

    private GuiInteractiveElementViewContainer? LiveContainer => container is { IsAlive: true } c ? c : null;

    /// <summary>The nearest container on an ancestor of the object (the object itself is not searched).</summary>
    public static GuiInteractiveElementViewContainer? FindParentContainer(SceneObject zObject)
    {
        for (var o = zObject.Parent; o != null; o = o.Parent)
        {
            var c = o.GetComponent<GuiInteractiveElementViewContainer>();
            if (c != null) return c;
        }
        return null;
    }
}
