namespace ZephParty.Activities.Guess.Visuals;

/// <summary>Pins one object (by id) to a point of another object's rectangle.</summary>
public class GuesstimateVisualDataAnchorRelationship : GuesstimateVisualDataPropertyOwner
{
    public const string OBJECT_NUMBER = "objectNumber", TARGET_NUMBER = "targetNumber", ANCHOR_X = "anchorX", ANCHOR_Y = "anchorY";

    public int? ObjectNumber => GetIntPropertyValue(OBJECT_NUMBER);
    public int? TargetNumber => GetIntPropertyValue(TARGET_NUMBER);
    public float? AnchorX => GetFloatPropertyValue(ANCHOR_X);
    public float? AnchorY => GetFloatPropertyValue(ANCHOR_Y);
}
