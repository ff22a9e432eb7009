/*
 * Reads the scaling settings by key, first from the object's own properties and then from its
 * fallback.
 */
namespace ZephParty.Activities.Guess.Visuals;

/// <summary>How an object's size follows the slider.</summary>
public class GuesstimateVisualDataObjectScalingBehaviour : GuesstimateVisualDataPropertyOwner
{
    public const string SHOULD_SCALE_X = "shouldScaleX", SHOULD_SCALE_Y = "shouldScaleY", AUTO_SIZE = "autoSize", SIZE_AT_MAX = "sizeAtMax";

    /// <summary>
    /// Null, unlike false, means that no bool was found in either place.
    /// </summary>
    public bool? ShouldScaleX => GetBoolPropertyValue(SHOULD_SCALE_X);
    public bool? ShouldScaleY => GetBoolPropertyValue(SHOULD_SCALE_Y);
    public bool? AutoSize => GetBoolPropertyValue(AUTO_SIZE);
    public float? SizeAtMax => GetFloatPropertyValue(SIZE_AT_MAX);
}
