/*
 * Holds one animation's settings as JSON data; the class registers itself under its own name as
 * type discriminator, and serialising an unregistered subclass fails instead of writing it as this
 * type.
 */
using System.Text.Json.Serialization;

namespace ZephParty.Gui.Widgets;

/// <summary>The press or the toggle animation of a profile: what each target does.</summary>
[JsonPolymorphic(UnknownDerivedTypeHandling = JsonUnknownDerivedTypeHandling.FailSerialization)]
[JsonDerivedType(typeof(TransitionData), nameof(TransitionData))]
public class TransitionData
{
    public enum eTransitionType
    {
        PRESSED = 0,
        TOGGLE = 1,
    }

    public eTransitionType type;
    public float transitionDuration;
    public bool isOutDurationSameAsIn = true;
    public float uniqueOutTransitionDuration;
    public List<ButtonInteractionProfileTargetData> targetList = new();

    /// <summary>
    /// Leaves type at PRESSED, the zero value, until a caller or deserialiser sets it.
    /// </summary>
    public TransitionData()
    {
    }

    public TransitionData(eTransitionType zType) => type = zType;
}
