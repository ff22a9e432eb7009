using System.Text.Json.Serialization;

namespace ZephParty.Gui.Widgets;

/// <summary>The animation of the target objects whose target id is <see cref="id"/>.</summary>
[JsonPolymorphic(UnknownDerivedTypeHandling = JsonUnknownDerivedTypeHandling.FailSerialization)]
[JsonDerivedType(typeof(ButtonInteractionProfileTargetData), nameof(ButtonInteractionProfileTargetData))]
public class ButtonInteractionProfileTargetData
{
    public string name = "";
    public int id;
    public ButtonInteractionTargetObjectData data = new();

    public ButtonInteractionProfileTargetData()
    {
    }

    public ButtonInteractionProfileTargetData(int zId) => id = zId;
}
