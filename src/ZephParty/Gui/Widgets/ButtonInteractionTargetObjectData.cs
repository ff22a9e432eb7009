using System.Text.Json.Serialization;

namespace ZephParty.Gui.Widgets;

/// <summary>How one target's colour, scale and position change, and how fast.</summary>
[JsonPolymorphic(UnknownDerivedTypeHandling = JsonUnknownDerivedTypeHandling.FailSerialization)]
[JsonDerivedType(typeof(ButtonInteractionTargetObjectData), nameof(ButtonInteractionTargetObjectData))]
[Serializable]
public class ButtonInteractionTargetObjectData
{
    public bool usingUniqueDuration;
    /// <summary>Seconds from the normal to the changed look.</summary>
    public float inDuration = 0.1f;
    /// <summary>Seconds back.</summary>
    public float outDuration = 0.1f;
    public ButtonInteractionProfileTargetColourField colourField = new();
    public ButtonInteractionProfileTargetScaleField scaleField = new();
    public ButtonInteractionProfileTargetPositionField positionField = new();
}
