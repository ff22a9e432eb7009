using System.Collections;
using ZephParty.Engine.Timing;

namespace ZephParty.Engine.Scenes;

/// <summary>
/// Behaviour attached to a scene object. Life cycle, in the order components were added: Awake (inside Add, or
/// once a scene build or <see cref="EngineWorld.BuildDeferred"/> has finished), OnEnable, Start (at the start of
/// the next frame, before any step of it), FixedUpdate, Update, timed routines, LateUpdate, OnDisable, OnDestroy;
/// pause, focus and quit reach every created component of an active object. A step that throws is logged and the
/// frame goes on with the next component.
/// </summary>
public abstract class Component
{
    private bool isEnabled = true;

    public SceneObject SceneObject { get; internal set; } = null!;

    public Transform Transform => SceneObject.Transform;

    public string Name => SceneObject.Name;

    /// <summary>True once destroyed; a cached reference answers "destroyed" from then on.</summary>
    public bool IsDestroyed { get; internal set; }

    /// <summary>True while the component exists and its object is not destroyed.</summary>
    public bool IsAlive => !IsDestroyed && !SceneObject.IsDestroyed;

    internal bool Awoken;
    internal bool Started;
    /// <summary>The frame steps this component's type has a body for, worked out by the world when first asked.</summary>
    internal int FrameSteps = -1;
    internal bool EnabledCalled;
    internal bool QueuedForStart;
    internal bool WakeHeld;
    internal int RoutineCount;

    /// <summary>Whether the component takes part in frames; only a component that is enabled and whose object is
    /// active in the hierarchy runs.</summary>
    public bool Enabled
    {
        get => isEnabled;
        set
        {
            if (isEnabled == value) return;
            isEnabled = value;
            SceneObject.World?.RefreshEnabledState(this);
        }
    }

    internal void SetEnabledRaw(bool zEnabled) => isEnabled = zEnabled;

    public bool IsActiveAndEnabled => !IsDestroyed && isEnabled && SceneObject.ActiveInHierarchy;

    protected internal virtual void Awake() { }
    protected internal virtual void OnEnable() { }
    protected internal virtual void Start() { }
    protected internal virtual void Update() { }
    protected internal virtual void LateUpdate() { }
    protected internal virtual void FixedUpdate() { }
    protected internal virtual void OnDisable() { }
    protected internal virtual void OnDestroy() { }
    protected internal virtual void OnApplicationPause(bool zPaused) { }
    protected internal virtual void OnApplicationFocus(bool zFocused) { }
    protected internal virtual void OnApplicationQuit() { }
    protected internal virtual void OnTransformParentChanged() { }

    /// <summary>Copies this component's state into a fresh component of the same type on a clone. The default copies
    /// every instance field except references to scene objects and components, which are remapped to the clone
    /// when they point inside the cloned subtree.</summary>
    protected internal virtual void CopyStateTo(Component zTarget, Func<object?, object?> zRemap)
        => ComponentCloner.CopyFields(this, zTarget, zRemap);

    /// <summary>Starts a timed routine on this component; it runs up to its first wait at once.</summary>
    public Routine StartRoutine(IEnumerator zBody)
    {
        var world = SceneObject.World ?? throw new InvalidOperationException($"{this} is not in a world");
        return world.StartRoutine(this, zBody);
    }

    public void StopRoutine(Routine? zRoutine)
    {
        if (zRoutine != null && zRoutine.Owner == this) SceneObject.World?.StopRoutine(zRoutine);
    }

    public void StopAllRoutines() => SceneObject.World?.StopRoutines(this);

    /// <summary>The world this component runs in, or none for an object made outside any world.</summary>
    public EngineWorld? World => SceneObject.World;

    public T? GetComponent<T>() where T : class => SceneObject.GetComponent<T>();
    public T? GetComponentInChildren<T>(bool zIncludeInactive = false) where T : class => SceneObject.GetComponentInChildren<T>(zIncludeInactive);
    public T? GetComponentInParent<T>(bool zIncludeInactive = false) where T : class => SceneObject.GetComponentInParent<T>(zIncludeInactive);
    public List<T> GetComponentsInChildren<T>(bool zIncludeInactive = false) where T : class => SceneObject.GetComponentsInChildren<T>(zIncludeInactive);
    public void GetComponentsInChildren<T>(List<T> zResults, bool zIncludeInactive = false) where T : class => SceneObject.GetComponentsInChildren(zResults, zIncludeInactive);

    public override string ToString() => $"{GetType().Name} on {(SceneObject == null ? "?" : SceneObject.Name)}";
}
