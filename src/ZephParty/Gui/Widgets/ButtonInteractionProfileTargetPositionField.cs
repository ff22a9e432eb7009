/*
 * Holds the far end of a move as an absolute local position, not an offset; the near end is the
 * normalPosition that ButtonInteractionTargetObject records.
 */
using System.Numerics;
using System.Text.Json.Serialization;

namespace ZephParty.Gui.Widgets;

/// <summary>The target moves to the local position <see cref="position"/>.</summary>
[JsonPolymorphic(UnknownDerivedTypeHandling = JsonUnknownDerivedTypeHandling.FailSerialization)]
[JsonDerivedType(typeof(ButtonInteractionProfileTargetPositionField), nameof(ButtonInteractionProfileTargetPositionField))]
[Serializable]
public class ButtonInteractionProfileTargetPositionField : ButtonInteractionProfileTargetField
{
    public Vector3 position;
}
