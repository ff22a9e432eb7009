using System.Numerics;
using ZephParty.Engine.Animation;
using ZephParty.Engine.Scenes;

namespace ZephParty.Gui.Visuals;

/// <summary>Advances its effect by the frame's time and by how far its object moved.</summary>
public class SimulateParticlesBasedOnMotion : Component
{
    public ParticleSystem? particles;
    public float motionSimulationMultiplier = 1f;
    public float constantSimulationMultiplier = 1f;
    private Vector3? positionInWorldLastCheck;

    protected override void Start() => particles?.Pause();

    protected override void Update()
    {
        if (particles == null) return;
        // The effect moves only by this component's steps, even if something played it since.
        particles.Pause();
        float t = constantSimulationMultiplier * (World?.Time.DeltaTime ?? 0f);
        var here = Transform.Position;
        if (positionInWorldLastCheck is { } last) t += Vector3.Distance(last, here) * motionSimulationMultiplier;
        if (t > 0f) particles.Simulate(t);
        positionInWorldLastCheck = here;
    }
}
