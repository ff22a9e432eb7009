using ZephParty.Engine.Animation;
using ZephParty.Engine.Scenes;

namespace ZephParty.Gui.Framework;

/// <summary>Names the particle effect of its object, for components that find effects through it.</summary>
public class ParticleSystemIdentifier : Component
{
    public ParticleSystem? system;

    public ParticleSystem? System => system;
}
