using System.Text.Json.Serialization;

namespace ZephParty.Gui.Widgets;

/// <summary>One named press and toggle animation of the profiles file.</summary>
[JsonPolymorphic(UnknownDerivedTypeHandling = JsonUnknownDerivedTypeHandling.FailSerialization)]
[JsonDerivedType(typeof(ButtonInteractionProfileData), nameof(ButtonInteractionProfileData))]
public class ButtonInteractionProfileData
{
    public string name = "";
    public string description = "";
    public List<TransitionData> transitionList = new();
    public bool usingToggle;

    /// <summary>The first transition of a type, or none.</summary>
    public TransitionData? GetTransition(TransitionData.eTransitionType zType)
        => transitionList.Find(zT => zT != null && zT.type == zType);
}
