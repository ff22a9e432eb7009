/*
 * Awake finds the image operations of the object's other components by reflection and keeps each
 * with its owner. The object then registers with the container on its parent and leaves it when
 * disabled. The container calls TriggerImageEffect with indexes below NumEffects, and the result
 * tells it whether an effect ran and its two pictures must be swapped.
 */
using System.Reflection;
using ZephParty.Core.Logging;
using ZephParty.Engine.Media;
using ZephParty.Engine.Scenes;

namespace ZephParty.Camera;

/// <summary>Lets image effects sit on an object away from their camera: collects its object's components that have
/// an image operation and registers with the effects container of its parent.</summary>
public class RemoteCameraEffects : Component
{
    public const string IMAGE_OPERATION = "OnRenderImage";

    private readonly List<CameraEffect> effects = new();
    private RemoteCameraEffectsContainer? registeredWith;

    public int NumEffects => effects.Count;

    public bool IsRegistered => registeredWith != null;

    protected override void Awake()
    {
        base.Awake();
        foreach (var component in SceneObject.GetComponents<Component>())
        {
            if (ReferenceEquals(component, this)) continue;
            var operation = FindOperation(component.GetType());
            if (operation != null) effects.Add(new CameraEffect(component, operation));
        }
    }

    private static MethodInfo? FindOperation(Type zType)
    {
        // Goes up the base types one by one because reflection on a derived type does not return
        // private methods of its bases; the most derived match wins.
        for (var type = zType; type != null; type = type.BaseType)
        {
            var method = type.GetMethod(IMAGE_OPERATION, BindingFlags.Instance | BindingFlags.Public | BindingFlags.NonPublic | BindingFlags.DeclaredOnly,
                null, new[] { typeof(RenderTexture), typeof(RenderTexture) }, null);
            if (method != null) return method;
        }
        return null;
    }

    protected override void OnEnable()
    {
        base.OnEnable();
        Register();
    }

    protected override void Start()
    {
        base.Start();
        // A second attempt, for the case that OnEnable found no container on the parent.
        Register();
    }

    private void Register()
    {
        // OnEnable and Start both come here. A second entry in the container's list would run the
        // effects twice per pass, and one Deregister would leave it behind.
        if (registeredWith != null) return;
        var container = SceneObject.Parent?.GetComponent<RemoteCameraEffectsContainer>();
        if (container == null) return;
        container.Register(this);
        registeredWith = container;
    }

    protected override void OnDisable()
    {
        registeredWith?.Deregister(this);
        // Cleared so that the next enable registers again, with whatever parent the object has
        // then.
        registeredWith = null;
        base.OnDisable();
    }

    public bool TriggerImageEffect(int zIndex, RenderTexture zSource, RenderTexture zDestination)
    {
        if (zIndex < 0 || zIndex >= effects.Count) return false;
        var effect = effects[zIndex];
        // False tells the container that nothing was written, so the next effect reads the same
        // source.
        if (effect.Owner.IsDestroyed || SceneObject.IsDestroyed) return false;
        try
        {
            effect.Operation.Invoke(effect.Owner, new object[] { zSource, zDestination });
            return true;
        }
        catch (Exception e)
        {
            // Invoke wraps an exception thrown by the effect, so the inner one holds the useful
            // message. The failure stays with this effect and the container goes on to the next.
            Dbg.LogWarning("RemoteCameraEffects: effect failed: " + (e.InnerException ?? e).Message);
            return false;
        }
    }
}
