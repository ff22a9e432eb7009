namespace ZephParty.Core.Localisation;

/// <summary>A label with a fixed string id.</summary>
public class ConstantLocalisedLabel : LocalisedLabel
{
    public string stringId = "";

    public override string? StringId => stringId;
}
