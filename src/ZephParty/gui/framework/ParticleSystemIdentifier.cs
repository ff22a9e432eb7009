using ZephParty.Engine.Scenes;

namespace ZephParty.Gui.Framework;

// Seam: the decorative motion components give it the particle system it names.
public class ParticleSystemIdentifier : Component
{
}
