using System.Runtime.CompilerServices;
using ZephParty.Engine.Gui;
using ZephParty.Engine.Scenes;

namespace ZephParty.Gui.Widgets;

/// <summary>Base of every element a touch enters through. One element acts at a time: the element that acted
/// this frame refuses all others until the frame ends, and the element holding a gesture refuses all others
/// until it lets go. Both records name scene objects, so all components on one object count as one element.</summary>
public class GuiInteractiveElementView : Component, IGuiInteractiveElement
{
    private static SceneObject? elementInteractedWithThisFrame;
    private static SceneObject? elementBlockingInteraction;
    private static readonly ConditionalWeakTable<EngineWorld, object> hookedWorlds = new();

    protected bool isInteractivityEnabled = true;

    /// <summary>The nearest container on an ancestor object; set by the scene or found before the first frame.</summary>
    public GuiInteractiveElementViewContainer? container;

    public virtual bool IsInteractivityEnabled => isInteractivityEnabled;

    /// <summary>The object of the element that now blocks all others, or none (a destroyed one counts as none).</summary>
    public static SceneObject? ElementBlockingInteraction => Live(elementBlockingInteraction);

    public static SceneObject? ElementInteractedWithThisFrame => Live(elementInteractedWithThisFrame);

    public virtual bool IsInteractionAllowed
    {
        get
        {
            if (!isInteractivityEnabled) return false;
            var own = SceneObject;
            var sameFrame = Live(elementInteractedWithThisFrame);
            if (sameFrame != null && sameFrame != own && !ShouldIgnoreSameFrameSiblingBlock(sameFrame)) return false;
            var blocking = Live(elementBlockingInteraction);
            if (blocking != null && blocking != own && !ShouldIgnoreOtherElementBlock(blocking)) return false;
            var parent = container is { IsAlive: true } c ? c : null;
            return parent == null || (parent.IsAllowingInteraction && !parent.IsChildInteractionBlocked(this));
        }
    }

    public virtual bool ShouldIgnoreSameFrameSiblingBlock(SceneObject zBlockingObjectInteractedWithThisFrame) => false;

    public virtual bool ShouldIgnoreOtherElementBlock(SceneObject zBlockingObject) => false;

    public virtual void EnableInteractivity()
    {
        isInteractivityEnabled = true;
        HandleEnabled();
    }

    public virtual void DisableInteractivity()
    {
        isInteractivityEnabled = false;
        HandleDisabled();
    }

    /// <summary>Switches only on a real change, so the hooks run only then.</summary>
    public void EnsureInteractivitySet(bool zShouldBeEnabled)
    {
        if (isInteractivityEnabled == zShouldBeEnabled) return;
        if (zShouldBeEnabled) EnableInteractivity();
        else DisableInteractivity();
    }

    public void RegisterInteractionThisFrame() => elementInteractedWithThisFrame = SceneObject;

    public void StartBlockingInteraction() => elementBlockingInteraction = SceneObject;

    /// <summary>Only the blocking element itself can clear the record.</summary>
    public void StopBlockingInteraction()
    {
        if (elementBlockingInteraction == SceneObject) elementBlockingInteraction = null;
    }

    protected virtual void HandleEnabled()
    {
    }

    protected virtual void HandleDisabled() => StopBlockingInteraction();

    protected override void OnEnable()
    {
        // The same-frame record is cleared once per frame after the toolkit has delivered its touch events,
        // which it does before the end-of-frame work.
        var world = SceneObject.World;
        if (world != null && !hookedWorlds.TryGetValue(world, out _))
        {
            hookedWorlds.Add(world, new object());
            world.EndOfFrameStep += ClearFrameRecord;
        }
    }

    protected override void Start() => container ??= GuiInteractiveElementViewContainer.FindParentContainer(SceneObject);

    protected override void OnDisable() => HandleDisabled();

    /// <summary>The element's own box or sphere hit volume (a box first), or none.</summary>
    protected Collider? FindOwnHitVolume() => (Collider?)GetComponent<BoxCollider>() ?? GetComponent<SphereCollider>();

    private static void ClearFrameRecord() => elementInteractedWithThisFrame = null;

    private static SceneObject? Live(SceneObject? zObject) => zObject is { IsDestroyed: false } ? zObject : null;

    /// <summary>Forgets both records; for tests that run several worlds in one process.</summary>
    internal static void ResetRecords()
    {
        elementInteractedWithThisFrame = null;
        elementBlockingInteraction = null;
    }
}
