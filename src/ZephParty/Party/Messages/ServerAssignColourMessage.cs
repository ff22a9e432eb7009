/*
 * Carries one colour, opaque white until another is set, and accepts every value as valid.
 */
using ZephParty.Engine.Mathx;

namespace ZephParty.Party.Messages;

/// <summary>The local player's own colour.</summary>
[QuorindoNamespace]
public sealed class ServerAssignColourMessage : JSONMessage
{
    public Color32 Colour = new(255, 255, 255, 255);

    public override bool GetIsValid() => true;
}
