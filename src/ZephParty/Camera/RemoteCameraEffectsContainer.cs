using ZephParty.Engine.Media;
using ZephParty.Engine.Scenes;

namespace ZephParty.Camera;

/// <summary>Runs the registered remote effects in turn, each writing into the other of two pictures.</summary>
public class RemoteCameraEffectsContainer : Component
{
    private readonly List<RemoteCameraEffects> registered = new();

    public IReadOnlyList<RemoteCameraEffects> Registered => registered;

    public void Register(RemoteCameraEffects zEffects) => registered.Add(zEffects);

    public void Deregister(RemoteCameraEffects zEffects) => registered.Remove(zEffects);

    public void TriggerImageEffect(RenderTexture zSource, RenderTexture zDestination)
    {
        var source = zSource;
        var target = zDestination;
        RenderTexture? lastWritten = null;
        foreach (var effects in registered.ToList())
        {
            if (effects.IsDestroyed) continue;
            for (int i = 0; i < effects.NumEffects; i++)
            {
                if (!effects.TriggerImageEffect(i, source, target)) continue;
                lastWritten = target;
                (source, target) = (target, source);
            }
        }
        if (lastWritten == null) Blit(zSource, zDestination);
        else if (!ReferenceEquals(lastWritten, zDestination)) Blit(lastWritten, zDestination);
    }

    /// <summary>Copies one picture into another, as far as a CPU copy of the engine's targets goes.</summary>
    public static void Blit(RenderTexture zFrom, RenderTexture zTo)
    {
        if (ReferenceEquals(zFrom, zTo)) return;
        zTo.ClearColor = zFrom.ClearColor;
    }
}
