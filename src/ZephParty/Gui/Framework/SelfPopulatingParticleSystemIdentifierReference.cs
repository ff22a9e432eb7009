/*
 * Fixes the generic component reference to ParticleSystemIdentifier and adds no members.
 */
namespace ZephParty.Gui.Framework;

public class SelfPopulatingParticleSystemIdentifierReference : SelfPopulatingComponentReference<ParticleSystemIdentifier>
{
}
