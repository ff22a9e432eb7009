/*
 * Holds one text under a key, such as an object's image name, which GetStringPropertyValue finds
 * by this exact class.
 */
namespace ZephParty.Activities.Guess.Visuals;

public sealed class GuesstimateVisualDataStringProperty : GuesstimateVisualDataProperty
{
    public string value = "";

    public GuesstimateVisualDataStringProperty()
    {
    }

    /// <summary>
    /// Stores the text as given; a null value would be written to JSON as an empty text.
    /// </summary>
    public GuesstimateVisualDataStringProperty(string zKey, string zValue, bool zLocked = false)
    {
        key = zKey;
        value = zValue;
        locked = zLocked;
    }

    /// <summary>Copies key and value; the copy is never locked.</summary>
    public override GuesstimateVisualDataProperty Clone() => new GuesstimateVisualDataStringProperty { key = key, value = value, locked = false };
}
