/*
 * A yes-or-no property value stored with its key and locked flag. Clone builds a separate object,
 * so changing the copy leaves the source as it was.
 */
namespace ZephParty.Activities.Guess.Visuals;

public sealed class GuesstimateVisualDataBoolProperty : GuesstimateVisualDataProperty
{
    public bool value = false;

    public GuesstimateVisualDataBoolProperty()
    {
    }

    public GuesstimateVisualDataBoolProperty(string zKey, bool zValue, bool zLocked = false)
    {
        key = zKey;
        value = zValue;
        locked = zLocked;
    }

    /// <summary>Copies key, value and locked flag.</summary>
    public override GuesstimateVisualDataProperty Clone() => new GuesstimateVisualDataBoolProperty { key = key, value = value, locked = locked };
}
