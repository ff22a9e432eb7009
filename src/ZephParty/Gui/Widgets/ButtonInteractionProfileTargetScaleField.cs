using System.Text.Json.Serialization;

namespace ZephParty.Gui.Widgets;

/// <summary>The target shrinks by <see cref="scale"/> GUI units on each side (grows when negative).</summary>
[JsonPolymorphic(UnknownDerivedTypeHandling = JsonUnknownDerivedTypeHandling.FailSerialization)]
[JsonDerivedType(typeof(ButtonInteractionProfileTargetScaleField), nameof(ButtonInteractionProfileTargetScaleField))]
[Serializable]
public class ButtonInteractionProfileTargetScaleField : ButtonInteractionProfileTargetField
{
    public int scale;
}
