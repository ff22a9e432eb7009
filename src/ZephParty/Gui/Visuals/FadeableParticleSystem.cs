using ZephParty.Core.Logging;
using ZephParty.Engine.Animation;
using ZephParty.Engine.Scenes;
using ZephParty.Gui.Framework;

namespace ZephParty.Gui.Visuals;

/// <summary>Applies one overall alpha to every live particle of its effect at the end of each frame.</summary>
public class FadeableParticleSystem : Component
{
    public ParticleSystemIdentifier? identifier;
    public float alpha = 1f;
    private Particle[]? particles;

    public float Alpha => alpha;

    public void SetAlpha(float zAlpha) => alpha = zAlpha;

    protected override void Awake()
    {
        identifier ??= GetComponent<ParticleSystemIdentifier>();
        Dbg.AssertMessage(identifier != null, "FadeableParticleSystem does not have a ParticleSystemIdentifier");
    }

    protected override void LateUpdate() => ApplyAlpha();

    public virtual void ApplyAlpha()
    {
        var system = identifier?.System;
        if (system == null) return;
        if (particles == null || particles.Length < system.maxParticles) particles = new Particle[system.maxParticles];
        int n = system.GetParticles(particles);
        // The start colour is held in 8 bits per channel, so the alpha is quantised.
        float quantised = (byte)(Math.Clamp(alpha, 0f, 1f) * 255f) / 255f;
        for (int i = 0; i < n; i++) particles[i].color.a = quantised;
        system.SetParticles(particles, n);
    }
}
