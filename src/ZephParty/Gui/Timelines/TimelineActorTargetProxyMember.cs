using ZephParty.Engine.Scenes;

namespace ZephParty.Gui.Timelines;

/// <summary>Registers its object's component of type T with the nearest ancestor proxy group while enabled, and
/// moves to the new nearest group when its object is moved.</summary>
public abstract class TimelineActorTargetProxyMember<T> : Component where T : class
{
    private TimelineActorTargetProxyGroup? groupRegisteredTo;
    private T? registeredComponent;

    public TimelineActorTargetProxyGroup? GroupRegisteredTo => groupRegisteredTo;

    protected override void OnEnable() => TryRegisterWithParentGroup();

    protected override void OnDisable() => UnregisterFromGroupIfInOne();

    protected override void OnTransformParentChanged()
    {
        UnregisterFromGroupIfInOne();
        if (SceneObject.ActiveInHierarchy) TryRegisterWithParentGroup();
    }

    /// <summary>Registers with the nearest ancestor that has a group (the member's own object excluded).</summary>
    public void TryRegisterWithParentGroup()
    {
        var group = SceneObject.Parent?.GetComponentInParent<TimelineActorTargetProxyGroup>(true);
        if (group != null) RegisterWithGroup(group);
    }

    public void RegisterWithGroup(TimelineActorTargetProxyGroup zGroup)
    {
        var component = SceneObject.GetComponent<T>();
        if (component == null) return;
        zGroup.RegisterMember(component);
        groupRegisteredTo = zGroup;
        registeredComponent = component;
    }

    public void UnregisterFromGroupIfInOne()
    {
        if (groupRegisteredTo == null) return;
        groupRegisteredTo.UnregisterMember(registeredComponent);
        groupRegisteredTo = null;
        registeredComponent = null;
    }
}
