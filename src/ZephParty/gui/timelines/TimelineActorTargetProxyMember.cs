using ZephParty.Engine.Scenes;

namespace ZephParty.Gui.Timelines;

/// <summary>Registers its object's component of type T with the nearest ancestor proxy group while enabled, and
/// moves to the new nearest group when its object is moved.</summary>
public abstract class TimelineActorTargetProxyMember<T> : Component where T : class
{
    private TimelineActorTargetProxyGroup? groupRegisteredTo;
    private T? registeredComponent;

    public TimelineActorTargetProxyGroup? GroupRegisteredTo => groupRegisteredTo;

    protected override void OnEnable() => Register();

    protected override void OnDisable() => Unregister();

    protected override void OnTransformParentChanged()
    {
        Unregister();
        if (SceneObject.ActiveInHierarchy) Register();
    }

    private void Register()
    {
        var group = SceneObject.Parent?.GetComponentInParent<TimelineActorTargetProxyGroup>(true);
        if (group == null) return;
        var component = SceneObject.GetComponent<T>();
        if (component == null) return;
        group.RegisterMember(component);
        groupRegisteredTo = group;
        registeredComponent = component;
    }

    private void Unregister()
    {
        if (groupRegisteredTo == null) return;
        groupRegisteredTo.UnregisterMember(registeredComponent);
        groupRegisteredTo = null;
        registeredComponent = null;
    }
}
