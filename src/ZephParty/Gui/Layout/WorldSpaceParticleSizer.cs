using System.Numerics;
using ZephParty.Core.Logging;
using ZephParty.Engine.Animation;
using ZephParty.Engine.Gui;
using ZephParty.Engine.Scenes;
using ZephParty.Gui.Framework;

namespace ZephParty.Gui.Layout;

/// <summary>Sizes a particle system with a widget: after every frame the start size follows the widget's world
/// diagonal times <see cref="multiplier"/>, and particles already in flight grow and shrink with it.</summary>
public class WorldSpaceParticleSizer : Component
{
    public ParticleSystemIdentifier? identifier;
    public Widget? widgetAtSizeOfEmitter;
    public float multiplier = 1f;
    public Particle[]? particles;
    public float? originalStartSizeMultiplier;

    /// <summary>The system the identifier names: the one on the identifier's object.</summary>
    public ParticleSystem? System => identifier?.GetComponent<ParticleSystem>();

    protected override void Awake()
    {
        base.Awake();
        identifier = GetComponent<ParticleSystemIdentifier>();
        Dbg.AssertMessage(identifier != null, "WorldSpaceParticleSizer needs a ParticleSystemIdentifier on " + SceneObject.Name);
    }

    protected override void LateUpdate()
    {
        if (widgetAtSizeOfEmitter == null || !widgetAtSizeOfEmitter.IsAlive) return;
        var corners = widgetAtSizeOfEmitter.WorldCorners;
        float d = Vector3.Distance(corners[0], corners[2]);
        SetMultipliedStartSize(d * multiplier);
    }

    public void SetMultipliedStartSize(float zMultiplier)
    {
        var system = System;
        if (system == null) return;
        float current = system.startSize;
        originalStartSizeMultiplier ??= current;
        float target = originalStartSizeMultiplier.Value * zMultiplier;
        // A start size of 0 has no ratio to scale by: the size is set and the particles are left alone.
        if (current == 0f)
        {
            system.startSize = target;
            return;
        }
        float ratio = target / current;
        if (ratio == 1f || !float.IsFinite(ratio)) return;
        system.startSize = target;
        MultiplySizeOfAllParticles(ratio);
    }

    public void MultiplySizeOfAllParticles(float zFactor)
    {
        var system = System;
        if (system == null) return;
        if (particles == null || particles.Length < system.maxParticles) particles = new Particle[Math.Max(0, system.maxParticles)];
        int n = system.GetParticles(particles);
        for (int i = 0; i < n; i++) particles[i].size *= zFactor;
        system.SetParticles(particles, n);
    }
}
