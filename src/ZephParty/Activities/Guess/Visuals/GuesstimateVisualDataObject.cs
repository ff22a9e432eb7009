namespace ZephParty.Activities.Guess.Visuals;

/// <summary>One image of a picture, matched to its template's object and to anchors by its id.</summary>
public class GuesstimateVisualDataObject : GuesstimateVisualDataPropertyOwner
{
    public const string POS_X = "posX", POS_Y = "posY", PIVOT_X = "pivotX", PIVOT_Y = "pivotY", SIZE = "size", STRETCH = "stretch", IMAGE = "image";

    public GuesstimateVisualDataObjectScalingBehaviour scalingBehaviour = new();
    public GuesstimateVisualDataObjectCounterBehaviour counterBehaviour = new();
    public int id;

    public float? PositionX => GetFloatPropertyValue(POS_X);
    public float? PositionY => GetFloatPropertyValue(POS_Y);
    public float? PivotX => GetFloatPropertyValue(PIVOT_X);
    public float? PivotY => GetFloatPropertyValue(PIVOT_Y);
    public float? Size => GetFloatPropertyValue(SIZE);
    public float? Stretch => GetFloatPropertyValue(STRETCH);
    public string? Image => GetStringPropertyValue(IMAGE);

    /// <summary>False when the counter behaviour does not say.</summary>
    public bool IsCounter => counterBehaviour?.IsCounter ?? false;

    public int Id => id;
}
