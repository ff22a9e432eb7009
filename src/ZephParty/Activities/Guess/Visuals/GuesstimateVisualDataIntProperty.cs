/*
 * Holds one whole number under a key, which GetIntPropertyValue finds by this exact class.
 */
namespace ZephParty.Activities.Guess.Visuals;

public sealed class GuesstimateVisualDataIntProperty : GuesstimateVisualDataProperty
{
    public int value = 0;

    public GuesstimateVisualDataIntProperty()
    {
    }

    /// <summary>
    /// Unlocked by default, so building from a template copies the value instead of leaving it to
    /// the fallback.
    /// </summary>
    public GuesstimateVisualDataIntProperty(string zKey, int zValue, bool zLocked = false)
    {
        key = zKey;
        value = zValue;
        locked = zLocked;
    }

    /// <summary>Copies key, value and locked flag.</summary>
    public override GuesstimateVisualDataProperty Clone() => new GuesstimateVisualDataIntProperty { key = key, value = value, locked = locked };
}
