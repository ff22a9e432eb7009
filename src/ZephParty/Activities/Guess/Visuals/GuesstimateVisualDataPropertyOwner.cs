namespace ZephParty.Activities.Guess.Visuals;

/// <summary>A list of keyed values, read with one level of fallback: a value the owner lacks (or holds under another
/// type) is taken from its fallback owner, usually the same part of the picture's template.</summary>
public class GuesstimateVisualDataPropertyOwner
{
    public List<GuesstimateVisualDataProperty> properties = new();

    // Never written: a question finds its template's values again when it is read.
    private GuesstimateVisualDataPropertyOwner? fallbackPropertyOwner;

    public GuesstimateVisualDataPropertyOwner? FallbackPropertyOwner => fallbackPropertyOwner;

    public void SetFallbackPropertyOwner(GuesstimateVisualDataPropertyOwner? zOwner) => fallbackPropertyOwner = zOwner;

    public float? GetFloatPropertyValue(string zKey)
        => Own<GuesstimateVisualDataFloatProperty>(zKey) is { } p ? p.value : fallbackPropertyOwner?.Own<GuesstimateVisualDataFloatProperty>(zKey)?.value;

    public int? GetIntPropertyValue(string zKey)
        => Own<GuesstimateVisualDataIntProperty>(zKey) is { } p ? p.value : fallbackPropertyOwner?.Own<GuesstimateVisualDataIntProperty>(zKey)?.value;

    public bool? GetBoolPropertyValue(string zKey)
        => Own<GuesstimateVisualDataBoolProperty>(zKey) is { } p ? p.value : fallbackPropertyOwner?.Own<GuesstimateVisualDataBoolProperty>(zKey)?.value;

    public string? GetStringPropertyValue(string zKey)
        => Own<GuesstimateVisualDataStringProperty>(zKey) is { } p ? p.value : fallbackPropertyOwner?.Own<GuesstimateVisualDataStringProperty>(zKey)?.value;

    /// <summary>Changes the owner's own string of that key; without one nothing changes (the fallback is not written).</summary>
    public void SetStringPropertyIfExists(string zKey, string zValue)
    {
        if (Own<GuesstimateVisualDataStringProperty>(zKey) is { } p) p.value = zValue ?? "";
    }

    /// <summary>The first property of the key when it has the type asked for; a later one of the right type does
    /// not count.</summary>
    private T? Own<T>(string zKey) where T : GuesstimateVisualDataProperty
    {
        foreach (var property in properties)
            if (property != null && string.Equals(property.key, zKey, StringComparison.Ordinal)) return property as T;
        return null;
    }
}
