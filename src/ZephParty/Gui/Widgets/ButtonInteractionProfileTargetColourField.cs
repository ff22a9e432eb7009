/*
 * Stores both ends of a colour animation that ButtonInteractionTargetObject blends by the curve's
 * value; the inward start is startingColour, not the colour the widget had beforehand.
 */
using System.Text.Json.Serialization;
using ZephParty.Engine.Mathx;

namespace ZephParty.Gui.Widgets;

/// <summary>The widget's colour goes from <see cref="startingColour"/> to <see cref="colour"/>.</summary>
[JsonPolymorphic(UnknownDerivedTypeHandling = JsonUnknownDerivedTypeHandling.FailSerialization)]
[JsonDerivedType(typeof(ButtonInteractionProfileTargetColourField), nameof(ButtonInteractionProfileTargetColourField))]
[Serializable]
public class ButtonInteractionProfileTargetColourField : ButtonInteractionProfileTargetField
{
    public Color colour;
    public Color startingColour;
}
