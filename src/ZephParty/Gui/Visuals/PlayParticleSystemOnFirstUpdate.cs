/*
 * Being enabled only raises a flag; the next Update takes it down and stops, clears and replays
 * the system, so there is one restart per enable.
 */
using ZephParty.Core.Logging;
using ZephParty.Engine.Scenes;
using ZephParty.Gui.Framework;

namespace ZephParty.Gui.Visuals;

/// <summary>Restarts its effect from empty on the frame after its object is shown again.</summary>
public class PlayParticleSystemOnFirstUpdate : Component
{
    public ParticleSystemIdentifier? identifier;
    public bool playOnNextUpdate;

    protected override void Awake()
    {
        identifier ??= GetComponent<ParticleSystemIdentifier>();
        Dbg.Assert(identifier != null);
    }

    protected override void OnEnable() => playOnNextUpdate = true;

    protected override void Update()
    {
        if (!playOnNextUpdate) return;
        // Lowered before the null check, so an enable that finds no system is used up, not
        // retried.
        playOnNextUpdate = false;
        var system = identifier?.System;
        if (system == null) return;
        if (system.IsPlaying) system.Stop(true);
        system.Clear();
        system.Play();
    }
}
