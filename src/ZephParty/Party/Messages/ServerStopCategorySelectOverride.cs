/*
 * Carries no data of its own, so its arrival is the whole signal.
 */
namespace ZephParty.Party.Messages;

/// <summary>The overrule window closed.</summary>
[QuorindoNamespace]
public sealed class ServerStopCategorySelectOverride : JSONMessage
{
    public override bool GetIsValid() => true;
}
