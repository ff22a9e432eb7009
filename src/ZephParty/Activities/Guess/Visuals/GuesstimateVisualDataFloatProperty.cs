/*
 * Holds one float under a key, which GetFloatPropertyValue finds by this exact class.
 */
namespace ZephParty.Activities.Guess.Visuals;

public sealed class GuesstimateVisualDataFloatProperty : GuesstimateVisualDataProperty
{
    public float value = 0f;

    public GuesstimateVisualDataFloatProperty()
    {
    }

    /// <summary>
    /// Unlocked unless the caller says otherwise, so a question built from a template gets its own
    /// copy of the value.
    /// </summary>
    public GuesstimateVisualDataFloatProperty(string zKey, float zValue, bool zLocked = false)
    {
        key = zKey;
        value = zValue;
        locked = zLocked;
    }

    /// <summary>Copies key, value and locked flag.</summary>
    public override GuesstimateVisualDataProperty Clone() => new GuesstimateVisualDataFloatProperty { key = key, value = value, locked = locked };
}
